/*
 * Saves quests to bytes with the journal, loads those bytes into fresh clones, and checks that
 * play goes on from the saved point. The base class supplies the journal, the builders for the
 * quest, Send for messages and Heard for the commands that ran. A load takes two steps:
 * TryDeserialize fills a clone, then Give puts it into play, and the order matters because only
 * Give raises IsLoading. The refusal tests start from good bytes, spoil one thing, and check that
 * the clone was not changed.
 */
using Tarnwick.Engine.Quests;

namespace Tarnwick.Tests.Engine.Quests;

public sealed class QuestStateTests : QuestBench
{
    /// <summary>
    /// The first node needs one Sign. The second needs three Orders and one Letter in either order,
    /// so a save can catch it with one part complete and the other partly counted. Messages are
    /// matched as spelt here, so these texts and those the tests send must change together.
    /// </summary>
    private static readonly QuestAsset Serve = Chain("serve",
        Node("open", new OnMessage(1, On("Sign", "DayStarted")), onActive: [Cmd("A")], onTrue: [Cmd("B")]),
        Node("orders", new AllOf(new OnMessage(3, On("Order", "COMFIRMED")), new OnMessage(1, On("Letter", "EndWriting"))),
            onActive: [Cmd("Show")], onTrue: [Cmd("Hide"), Cmd("Done")]));

    /// <summary>
    /// Saved after one of three Orders and the Letter, so the restored quest still lacks two
    /// Orders. A second system with its own recorder does the loading, which keeps the first
    /// system's commands out of what is checked.
    /// </summary>
    [Fact]
    public void ARestoredQuestRunsNoActionListensAtOnceAndCompletesLikeTheOriginal()
    {
        Journal.Give(Serve);
        Send("Sign:DayStarted");
        Send("Order:COMFIRMED");
        Send("Letter:EndWriting");
        var bytes = Journal.Serialize(Only("serve"));
        Heard.Take();

        QuestSystem later = new(new Dictionary<string, Func<string, string?>>());
        Recorder heard = new(later.Messages);
        var restored = later.Journal.Clone(Serve);
        Assert.True(later.Journal.TryDeserialize(restored, bytes));
        Assert.False(later.Journal.IsLoading);
        later.Journal.Give(restored);

        // B and Show already ran before the save, so running them again here would repeat their
        // effects. Serializing again must give the same bytes, which shows that nothing was lost
        // on the way in.
        Assert.Empty(heard.Lines);
        Assert.True(later.Journal.IsLoading);
        Assert.Equal(bytes, later.Journal.Serialize(restored));
        Assert.Equal((QuestState.Active, NodeState.True, NodeState.Active, 1),
            (restored.State, restored.Nodes[0].State, restored.Nodes[1].State, restored.Nodes[1].Progress));

        later.Journal.Update();
        Assert.False(later.Journal.IsLoading);

        // Sign finds its node already complete. The first Order makes two of three, and the Letter
        // was already counted, so the quest stays active until the next Order makes three. Had the
        // saved count been lost, that last Order would be only the second.
        later.Messages.Send(null, "Sign:DayStarted");
        later.Messages.Send(null, "Order:COMFIRMED");
        later.Messages.Send(null, "Letter:EndWriting");
        Assert.Equal(QuestState.Active, restored.State);
        later.Messages.Send(null, "Order:COMFIRMED");
        Assert.Equal(["Cmd:Hide", "Cmd:Done"], heard.Lines);
        Assert.Equal(QuestState.Success, restored.State);
    }

    /// <summary>
    /// Covers the two ends of a quest's life: one saved before it was given, which must start
    /// normally, and one saved after success, which must stay finished and silent.
    /// </summary>
    [Fact]
    public void EndedAndUnstartedQuestsRoundTripToo()
    {
        var waiting = Journal.Clone(Serve);
        var bytes = Journal.Serialize(waiting);
        var fresh = Journal.Clone(Serve);
        Assert.True(Journal.TryDeserialize(fresh, bytes));

        // Nothing of a quest that never started had run, so giving it starts it.
        Journal.Give(fresh);
        Assert.Equal(["Cmd:A"], Heard.Take());

        foreach (var composite in new[] { "Sign:DayStarted", "Order:COMFIRMED", "Order:COMFIRMED", "Order:COMFIRMED", "Letter:EndWriting" })
            Send(composite);
        Assert.Equal(QuestState.Success, fresh.State);
        var done = Journal.Clone(Serve);
        Assert.True(Journal.TryDeserialize(done, Journal.Serialize(fresh)));
        // The finished clone adds no command when given or when Sign arrives, so the final list
        // holds only the four lines that the first clone caused.
        Journal.Give(done);
        Send("Sign:DayStarted");
        Assert.Equal((QuestState.Success, NodeState.True), (done.State, done.Nodes[1].State));
        Assert.Equal(["Cmd:B", "Cmd:Show", "Cmd:Hide", "Cmd:Done"], Heard.Lines);
    }

    /// <summary>
    /// The offsets follow the saved layout: 0 version, 1 node count, 5 within the ids, 9 quest
    /// state, then 10 to 12 the first node's state, condition kind and match count. A change to the
    /// layout must move them too. The values are chosen to miss: 3 nodes where there are two, 2
    /// matches where one is needed, and an exclusive-or with 1 that alters the id whatever it was.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> BadBytes => new()
    {
        { "empty", _ => [] },
        { "truncated by one", bytes => bytes[..^1] },
        { "one too many", bytes => [.. bytes, 0] },
        { "another version", bytes => [99, .. bytes[1..]] },
        { "another node count", bytes => Patched(bytes, 1, 3) },
        { "another asset's ids", bytes => Patched(bytes, 5, (byte)(bytes[5] ^ 1)) },
        { "a quest state out of range", bytes => Patched(bytes, 9, 4) },
        { "a node state out of range", bytes => Patched(bytes, 10, 3) },
        { "another condition kind", bytes => Patched(bytes, 11, 2) },
        { "more matches than needed", bytes => Patched(bytes, 12, 2) },
        { "garbage", bytes => [.. Enumerable.Range(0, bytes.Length).Select(i => (byte)(i * 37 + 11))] },
    };

    [Theory]
    [MemberData(nameof(BadBytes))]
    public void BytesThatDoNotFitAreRefusedAndTheQuestIsUntouched(string what, Func<byte[], byte[]> spoil)
    {
        Journal.Give(Serve);
        Send("Sign:DayStarted");
        var good = Journal.Serialize(Only("serve"));
        var target = Journal.Clone(Serve);
        // The good bytes come from a quest past its first node while the target has not started,
        // so even a partial load would show up as a difference from this snapshot.
        var untouched = Journal.Serialize(target);

        Assert.False(Journal.TryDeserialize(target, spoil(good)), what);

        Assert.Equal(untouched, Journal.Serialize(target));
        Journal.Give(target);
        Assert.Equal(NodeState.Active, target.Nodes[0].State);
    }

    /// <summary>
    /// Both quests have two nodes with the same names, so the refusal must rest on the quest's name
    /// or on the conditions, which the other quest's nodes lack.
    /// </summary>
    [Fact]
    public void BytesOfAnotherQuestAreRefused()
    {
        var other = Journal.Clone(Chain("other", Node("open"), Node("orders")));
        Assert.False(Journal.TryDeserialize(Journal.Clone(Serve), Journal.Serialize(other)));
    }

    [Fact]
    public void TheLoadingFlagLastsUntilTheNextUpdate()
    {
        Journal.Give(Serve);
        var restored = Journal.Clone(Serve);
        Assert.True(Journal.TryDeserialize(restored, Journal.Serialize(Only("serve"))));

        // This update comes between the load and the Give, showing that the flag is tied to the
        // Give: it rises there and falls at the following update.
        Journal.Update();
        Assert.False(Journal.IsLoading);
        Journal.Give(restored);
        Assert.True(Journal.IsLoading);
        Journal.Update();
        Assert.False(Journal.IsLoading);
    }

    /// <summary>
    /// Works on a copy, so the caller's good bytes stay intact.
    /// </summary>
    private static byte[] Patched(byte[] bytes, int at, byte value)
    {
        var copy = bytes.ToArray();
        copy[at] = value;
        return copy;
    }
}
