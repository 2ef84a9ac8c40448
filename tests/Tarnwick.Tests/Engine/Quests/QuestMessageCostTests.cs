using Tarnwick.Engine.Quests;

namespace Tarnwick.Tests.Engine.Quests;

[Collection<MemoryMeasuring>]
public sealed class QuestMessageCostTests : QuestBench
{
    [Fact]
    public void SendsThatNoListenerWantsAllocateNothing()
    {
        // Every order and rack fill sends; a quest waits for only a few of those messages at a time.
        Journal.Give(Chain("serve", Node("partly", new OnMessage(3, On("Order", "CONFIRMED_PARTIALLY"), On("Rack", null, "Gel")))));
        string[] composites = ["Order:COMFIRMED", "Rack:Placed:Bleach", "Customer:Left", "Order"];
        foreach (var composite in composites)
            Send(composite);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            Send(composites[i % composites.Length]);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, Only("serve").Nodes[0].Progress);
    }
}
