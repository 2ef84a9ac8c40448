/*
 * Follows quests from being given to their end. Journal.Give activates the nodes without parents;
 * a node starts listening, runs its Active actions, turns True when its condition is met, runs its
 * True actions, and then lets children whose parents are all True become active. All of this
 * happens inside Give or Send, so each test can check states and the recorded commands right after
 * the call. The last tests cover data that is refused because it could not run.
 */
using Tarnwick.Engine.Quests;

namespace Tarnwick.Tests.Engine.Quests;

public sealed class QuestRunTests : QuestBench
{
    [Fact]
    public void ALinearQuestRunsItsActionsInOrderThroughToSuccess()
    {
        List<Quest> ended = [];
        Journal.QuestEnded += ended.Add;
        Journal.Give(Chain("tidy",
            Node("grab", new OnMessage(1, On("Grab", "Box")), onActive: [Cmd("Start"), Cmd("A")], onTrue: [Cmd("B")]),
            Node("shelve", new OnMessage(2, On("Rack", "Placed")), onActive: [Cmd("C")], onTrue: [Cmd("D"), Cmd("Done")])));
        var quest = Only("tidy");

        Assert.Equal(["Cmd:Start", "Cmd:A"], Heard.Take());
        Assert.Equal((QuestState.Active, NodeState.Active, NodeState.Inactive),
            (quest.State, quest.Nodes[0].State, quest.Nodes[1].State));

        // This comes while "shelve" is still inactive and must not count for it later; the second
        // grab finds its node already True.
        Send("Rack:Placed");
        Send("Grab:Box");
        Send("Grab:Box");
        Assert.Equal(["Cmd:B", "Cmd:C"], Heard.Take());
        Assert.Equal((NodeState.True, NodeState.Active, 0, 2),
            (quest.Nodes[0].State, quest.Nodes[1].State, quest.Nodes[1].Progress, quest.Nodes[1].Needed));

        Send("Rack:Placed");
        Assert.Equal((QuestState.Active, 1), (quest.State, quest.Nodes[1].Progress));
        Send("Rack:Placed");

        Assert.Equal(["Cmd:D", "Cmd:Done"], Heard.Take());
        Assert.Equal((QuestState.Success, NodeState.True), (quest.State, quest.Nodes[1].State));
        Assert.Same(quest, Assert.Single(ended));
        // An ended quest no longer listens, so neither its actions nor QuestEnded come again.
        Send("Rack:Placed");
        Assert.Empty(Heard.Lines);
    }

    [Fact]
    public void ANodeStartsListeningBeforeItsOwnActionsSoAnImmediateAnswerCounts()
    {
        // The action asks for something that answers at once, as a check for licences already bought does.
        Messages.Register(new Answer(() => Send("LicenseBought:2")), "Cmd", "Check");
        Journal.Give(Chain("licence",
            Node("buy", new OnMessage(1, On("LicenseBought", "2")), onActive: [Cmd("A"), new SendMessage("Cmd:Check"), Cmd("B")],
                onTrue: [Cmd("Done")])));

        // The node turns True only after all its Active actions have run.
        Assert.Equal(["Cmd:A", "Cmd:B", "Cmd:Done"], Heard.Lines);
        Assert.Equal(QuestState.Success, Only("licence").State);
    }

    [Fact]
    public void NodesWithoutConditionPassAtOnceAndChildrenWaitForAllTheirParents()
    {
        // "start" and "left" have no condition and turn True within Give, so their children are
        // reached at once. "join" must still wait for "right".
        Journal.Give(new QuestAsset
        {
            Id = "fork",
            Nodes =
            [
                Node("start", onActive: [Cmd("Start")]),
                Node("left", parents: ["start"], onActive: [Cmd("A")]),
                Node("right", new OnMessage(1, On("Right")), parents: ["start"], onActive: [Cmd("B")]),
                Node("join", new OnMessage(1, On("Join")), ["left", "right"], onActive: [Cmd("C")]),
                Node("end", parents: ["join"], ends: QuestOutcome.Failed),
            ],
        });
        var quest = Only("fork");
        Assert.Equal(["Cmd:Start", "Cmd:A", "Cmd:B"], Heard.Take());
        Assert.Equal([NodeState.True, NodeState.True, NodeState.Active, NodeState.Inactive], quest.Nodes.Take(4).Select(node => node.State));
        Assert.Equal(QuestState.Active, quest.State);

        // "join" is not active yet, so this message is lost and has to be sent again further down.
        Send("Join");
        Assert.Empty(Heard.Lines);

        // Completes the second parent: "join" becomes active and runs its action C, but still
        // waits for its own message.
        Send("Right");
        Assert.Equal(["Cmd:C"], Heard.Lines);
        Send("Join");
        Assert.Equal(QuestState.Failed, quest.State);
    }

    [Fact]
    public void AnEndingNodeSendsTheOtherActiveNodesBackToInactiveAndDeaf()
    {
        // Both nodes wait for "Win". The first one takes it and ends the quest, so the second must
        // neither turn True on the same message nor run its action.
        Journal.Give(new QuestAsset
        {
            Id = "race",
            Nodes =
            [
                Node("win", new OnMessage(1, On("Win")), ends: QuestOutcome.Success),
                Node("other", new OnMessage(1, On("Win"), On("Other")), onTrue: [Cmd("A")]),
            ],
        });

        Send("Win");
        Send("Other");

        var quest = Only("race");
        Assert.Equal((QuestState.Success, NodeState.True, NodeState.Inactive),
            (quest.State, quest.Nodes[0].State, quest.Nodes[1].State));
        Assert.Empty(Heard.Lines);
    }

    [Fact]
    public void AQuestGivenInsideADeliveryStartsThereAndTheNextOneRunsInJournalOrder()
    {
        // The quest is only built here; GiveQuest fetches it through the delegate when the action
        // runs.
        QuestAsset second = Chain("second", Node("wait", new OnMessage(1, On("Go")), onActive: [Cmd("B")]));
        Journal.Give(Chain("first",
            Node("wait", new OnMessage(1, On("Go")), onTrue: [Cmd("A"), new GiveQuest(() => second), Cmd("C")])));

        Send("Go");

        // B stands between A and C because the given quest starts inside the action, before the
        // next action of the first quest runs.
        Assert.Equal(["Cmd:A", "Cmd:B", "Cmd:C"], Heard.Take());
        Assert.Equal(["first", "second"], Journal.Quests.Select(quest => quest.Id));
        Assert.Equal([QuestState.Success, QuestState.Active], Journal.Quests.Select(quest => quest.State));

        // The message that ended the first quest was on its way before the second one listened.
        Send("Go");
        Assert.Equal(QuestState.Success, Only("second").State);
    }

    [Fact]
    public void ConditionsCountValuesAndParts()
    {
        // The second condition has two parts: two orders of either kind, and one start of the day.
        Journal.Give(Chain("mixed",
            Node("money", new ValueAtLeast(On("MoneyGun", "SetMoney"), 1f)),
            Node("both", new AllOf(new OnMessage(2, On("Order", "COMFIRMED"), On("Order", "CONFIRMED_PARTIALLY")),
                new OnMessage(1, On("Sign", "DayStarted"))))));
        var quest = Only("mixed");
        var (money, both) = (quest.Nodes[0], quest.Nodes[1]);

        // No value, a value below 1 and a value that is no number all leave the node waiting. The
        // order comes before "both" is active and is not counted.
        foreach (var composite in new[] { "MoneyGun:SetMoney", "MoneyGun:SetMoney:0.5", "MoneyGun:SetMoney:lots", "Order:COMFIRMED" })
            Send(composite);
        Assert.Equal((NodeState.Active, 0, 1), (money.State, money.Progress, money.Needed));
        Send("MoneyGun:SetMoney:1");
        Assert.Equal((NodeState.True, 1), (money.State, money.Progress));

        // AllOf counts finished parts, not messages, so the repeated start of the day stays at 1
        // of 2. The orders finish the other part only when the second one arrives.
        Send("Sign:DayStarted");
        Send("Sign:DayStarted");
        Assert.Equal((1, 2), (both.Progress, both.Needed));
        Send("Order:CONFIRMED_PARTIALLY");
        Send("Order:COMFIRMED");
        Assert.Equal((QuestState.Success, 2), (quest.State, both.Progress));
    }

    [Fact]
    public void OneMessageMatchingTwoPatternsCountsOnce()
    {
        // The condition asks whether any of its patterns match, so this one message adds 1, not 2.
        Journal.Give(Chain("count", Node("orders", new OnMessage(3, On("Order"), On("Order", "COMFIRMED")))));

        Send("Order:COMFIRMED");

        Assert.Equal(1, Only("count").Nodes[0].Progress);
    }

    [Fact]
    public void AFailingActionIsLoggedAndTheStepGoesOn()
    {
        // The first action throws when it runs. The error goes to the log, the next action still
        // runs, and the node without a condition passes.
        Journal.Give(Chain("broken",
            Node("step", onActive: [new GiveQuest(() => throw new InvalidOperationException("no such quest")), Cmd("A")])));

        Assert.Equal(["Cmd:A"], Heard.Lines);
        Assert.Equal(QuestState.Success, Only("broken").State);
        Assert.Contains("no such quest", Assert.Single(Stage.Log.TakeErrors()));
    }

    [Fact]
    public void ReplayingANodeRunsItsActiveActionsAgain()
    {
        Journal.Give(Chain("replay", Node("wait", new OnMessage(1, On("Go")), onActive: [Cmd("Show"), Cmd("A")])));
        // Drops the lines from the normal start, so only the replays are compared.
        Heard.Take();

        var node = Only("replay").Nodes[0];
        // Three ways to replay follow: through the node, through each action with its quest, and
        // through the quest system without a quest. Each adds the same two lines.
        node.RunActiveActions();
        foreach (var action in node.ActiveActions)
            action.Run(Only("replay"));
        foreach (var action in node.ActiveActions)
            Quests.Run(action);
        // Run on the quest system logs a failing action instead of throwing, so the test goes on
        // and finds one error.
        Quests.Run(new GiveQuest(() => throw new InvalidOperationException("no such quest")));

        Assert.Equal(["Cmd:Show", "Cmd:A", "Cmd:Show", "Cmd:A", "Cmd:Show", "Cmd:A"], Heard.Lines);
        Assert.Single(Stage.Log.TakeErrors());
        Quests.Run(new GiveQuest(() => Chain("next", Node("wait", new OnMessage(1, On("Go"))))));
        Assert.Equal(QuestState.Active, Only("next").State);
    }

    /// <summary>
    /// In order: two nodes with one id, a parent that does not exist, two nodes that wait for each
    /// other, and no nodes at all.
    /// </summary>
    public static TheoryData<QuestNodeAsset[]> BrokenShapes => new()
    {
        { [new() { Id = "a" }, new() { Id = "a" }] },
        { [new() { Id = "a", Parents = ["missing"] }] },
        { [new() { Id = "a", Parents = ["b"] }, new() { Id = "b", Parents = ["a"] }] },
        { [] },
    };

    [Theory]
    [MemberData(nameof(BrokenShapes))]
    public void AnAssetThatCannotRunIsRefusedWhenCloned(QuestNodeAsset[] nodes) =>
        Assert.Throws<ArgumentException>(() => Journal.Clone(new QuestAsset { Id = "bad", Nodes = nodes }));

    /// <summary>
    /// Messages are split on colons, so neither a name nor a parameter can contain one; an empty
    /// name is refused too.
    /// </summary>
    public static TheoryData<QuestMessagePattern> DeadPatterns => new() { On(""), On("Order:COMFIRMED"), On("Order", "A:B") };

    [Theory]
    [MemberData(nameof(DeadPatterns))]
    public void APatternNoMessageCanMatchIsRefused(QuestMessagePattern pattern)
    {
        // The patterns are refused where conditions are built and where listeners register, so the
        // mistake shows at once and not as a quest that waits forever.
        Assert.Throws<ArgumentException>(() => new OnMessage(1, pattern));
        Assert.Throws<ArgumentException>(() => new ValueAtLeast(pattern, 1f));
        Assert.Throws<ArgumentException>(() => Messages.Register(Heard, pattern.Message, pattern.Parameter ?? "x:y"));
    }

    /// <summary>
    /// Calls its delegate for each message it is registered for, without looking at the message.
    /// </summary>
    private sealed class Answer(Action answer) : IQuestMessageHandler
    {
        public void OnMessage(QuestMessage message) => answer();
    }
}
