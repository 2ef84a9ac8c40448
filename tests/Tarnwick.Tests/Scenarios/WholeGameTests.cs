using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class WholeGameTests
{
    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        using var player = new Player();
        new UserAction("move", Gesture.Steer, ActionBinding.WasdAndArrows, Control.PointerDelta).Enable();
        player.Wait(10f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        player.WaitFrames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnErrorInTheGameFailsTheVerbThatCausedItAndARelaunchStartsAfresh()
    {
        using var player = new Player();
        var broken = new UserAction("broken", Gesture.Press, Key.B);
        broken.Performed += _ => throw new InvalidOperationException("It broke.");
        broken.Enable();
        Assert.Contains("It broke.", Assert.Throws<PlaytestException>(() => player.Type("b")).Message);

        player.Relaunch();
        player.Type("b");
    }
}
