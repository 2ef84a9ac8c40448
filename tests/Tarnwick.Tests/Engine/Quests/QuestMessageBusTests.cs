/*
 * Tests the message bus: how a composite string is split, which patterns match it, and what
 * happens when handlers send, register, remove or throw during a delivery. Delivery is
 * synchronous, so the order of lines in Heard or a local list is the order of the calls. The
 * bench's recorder already listens to "Cmd:A" and "Cmd:B" before any handler added here, which
 * several tests rely on.
 */
using Tarnwick.Engine.Quests;

namespace Tarnwick.Tests.Engine.Quests;

public sealed class QuestMessageBusTests : QuestBench
{
    /// <summary>
    /// The first two parts are name and parameter, and all the rest are values. A colon at the end
    /// gives one empty value, not none.
    /// </summary>
    public static TheoryData<string, string, string, string[]> Composites => new()
    {
        { "Order:COMFIRMED", "Order", "COMFIRMED", [] },
        { "Sign:DayEnded:1", "Sign", "DayEnded", ["1"] },
        { "QuestHandler:StartQuest:PlaceItemAtRack", "QuestHandler", "StartQuest", ["PlaceItemAtRack"] },
        { "Pos:At:1.5:-2:x", "Pos", "At", ["1.5", "-2", "x"] },
        { "Sign:DayEnded:", "Sign", "DayEnded", [""] },
    };

    [Theory]
    [MemberData(nameof(Composites))]
    public void ACompositeIsSplitOnColons(string composite, string name, string parameter, string[] values)
    {
        List<QuestMessage> heard = [];
        Messages.Register(new Handler(heard.Add), name, parameter);

        Messages.Send(this, composite);

        var message = Assert.Single(heard);
        Assert.Equal((this, name, parameter), (message.Sender, message.Name, message.Parameter));
        Assert.Equal(values, message.Values);
    }

    /// <summary>
    /// Parts are compared whole and with their case, so "2" does not match "20". Parts a pattern
    /// leaves out may be anything, and extra values after the matched one do no harm.
    /// </summary>
    public static TheoryData<QuestMessagePattern, string, bool> Matches => new()
    {
        { new("Repair"), "Repair", true },
        { new("Repair"), "Repair:Any:1", true },
        { new("Repair"), "RepairTutorial", false },
        { new("repair"), "Repair", false },
        { new("Order", "COMFIRMED"), "Order:COMFIRMED", true },
        { new("Order", "COMFIRMED"), "Order:CONFIRMED_PARTIALLY", false },
        { new("Order", "COMFIRMED"), "Order", false },
        { new("Order", "COMFIRMED"), "Order:COMFIRMED_LATE", false },
        { new("LicenseBought", "2"), "LicenseBought:2", true },
        { new("LicenseBought", "2"), "LicenseBought:20", false },
        { new("Sign", "DayEnded", "1"), "Sign:DayEnded:1", true },
        { new("Sign", "DayEnded", "1"), "Sign:DayEnded:1:later", true },
        { new("Sign", "DayEnded", "1"), "Sign:DayEnded:0", false },
        { new("Sign", "DayEnded", "1"), "Sign:DayEnded", false },
        { new("Sign", null, "1"), "Sign:Anything:1", true },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void APatternMatchesItsNameAndWhatItGives(QuestMessagePattern pattern, string composite, bool matches)
    {
        // The pattern is tried through a quest that needs a single match, so Success means it
        // matched and Active that it did not.
        Journal.Give(new QuestAsset { Id = "q", Nodes = [Node("wait", new OnMessage(1, pattern), ends: QuestOutcome.Success)] });

        Send(composite);

        Assert.Equal(matches ? QuestState.Success : QuestState.Active, Only("q").State);
    }

    [Fact]
    public void AHandlerThatSendsIsHeardInsideTheDelivery()
    {
        Messages.Register(new Handler(_ => Send("Cmd:B")), "Cmd", "A");
        Messages.Register(new Handler(_ => Heard.Lines.Add("after A")), "Cmd", "A");

        Send("Cmd:A");

        // The recorder hears A first; the next handler's send is delivered in full before the last
        // handler gets its turn.
        Assert.Equal(["Cmd:A", "Cmd:B", "after A"], Heard.Lines);
    }

    [Fact]
    public void ListenersRemovedDuringADeliveryAreSkippedAndAddedOnesWaitForTheNext()
    {
        List<string> heard = [];
        var later = new Handler(_ => heard.Add("later"));
        var added = new Handler(_ => heard.Add("added"));
        // The second send runs this handler again: removing a listener that is already gone does
        // nothing, and registering the same one again does not make it hear twice.
        Messages.Register(new Handler(_ =>
        {
            heard.Add("first");
            Messages.Remove(later, "Cmd", "A");
            Messages.Register(added, "Cmd", "A");
        }), "Cmd", "A");
        Messages.Register(later, "Cmd", "A");

        Send("Cmd:A");
        Assert.Equal(["first"], heard);

        heard.Clear();
        Send("Cmd:A");
        Assert.Equal(["first", "added"], heard);
    }

    [Fact]
    public void ALoopIsCutAfterSixtyFourNestedSendsWithOneErrorLine()
    {
        var depth = 0;
        // Each call sends twice, so cutting only the deepest send would let the calls double at
        // every level on the way back. The count shows that the whole chain is given up: one outer
        // delivery plus MaxNesting nested ones.
        Messages.Register(new Handler(_ =>
        {
            depth++;
            Send("Cmd:A");
            Send("Cmd:A");
        }), "Cmd", "A");

        Send("Cmd:A");

        Assert.Equal(QuestMessageBus.MaxNesting + 1, depth);
        // Taking the error out of the log also keeps it from failing the test when the stage is
        // disposed.
        Assert.Single(Stage.Log.TakeErrors());

        // The bus is sound afterwards.
        depth = 0;
        Messages.Register(new Handler(_ => depth += 100), "Cmd", "B");
        Send("Cmd:B");
        Assert.Equal(100, depth);
    }

    [Fact]
    public void AFailingHandlerIsLoggedAndTheOthersStillHear()
    {
        // Removed and registered again, the recorder now stands behind the failing handler;
        // otherwise it would hear the message before the exception.
        Messages.Remove(Heard, "Cmd", "A");
        Messages.Register(new Handler(_ => throw new InvalidOperationException("broken")), "Cmd", "A");
        Messages.Register(Heard, "Cmd", "A");

        Send("Cmd:A");

        Assert.Equal(["Cmd:A"], Heard.Lines);
        Assert.Contains("broken", Assert.Single(Stage.Log.TakeErrors()));
    }

    [Fact]
    public void RegisteringTwiceIsOneListenerAndRemovalStopsIt()
    {
        // The bench has already registered this pair, so this is the second time. One removal must
        // then be enough.
        Messages.Register(Heard, "Cmd", "A");
        Send("Cmd:A");
        Messages.Remove(Heard, "Cmd", "A");
        Send("Cmd:A");

        Assert.Equal(["Cmd:A"], Heard.Lines);
    }

    /// <summary>
    /// Wraps a delegate as a listener. Removal needs the same instance that was registered, so a
    /// test that removes one keeps it in a variable.
    /// </summary>
    private sealed class Handler(Action<QuestMessage> heard) : IQuestMessageHandler
    {
        public void OnMessage(QuestMessage message) => heard(message);
    }
}
