/*
 * Tests the quest list of the HUD as lists of quests are sent to it frame by frame. The helper
 * Give puts a quest in the journal, and List takes the journal's tracked steps, sends them as a
 * signal and runs one frame. The widget then queues entries that come or go and animates them,
 * taking them from the pool and returning them to it. The tests step the stage by hand to look at
 * it before, during and after those animations, reading its queues and flags along with what is
 * shown.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Hud.Tutorial.Hud;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Hud.Tutorial.Hud;

public sealed class QuestsHUDNewTests : IDisposable
{
    private readonly Stage _stage = new();
    /// <summary>
    /// Texts are made from the key, so no phrase files are needed: "a/body" loses its last five
    /// characters and reads "Do a", while the title key "a" becomes "A".
    /// </summary>
    private readonly QuestSystem _quests = new(new Dictionary<string, Func<string, string?>>
    {
        ["EN"] = key => key.EndsWith("/body", StringComparison.Ordinal) ? $"Do {key[..^5]}" : key.ToUpperInvariant(),
    });

    private readonly Dictionary<string, Quest> _byName = [];
    private readonly QuestsHUDNew _hud;
    private readonly PrefabPool _pool;

    public QuestsHUDNewTests()
    {
        // Keeps the latest tracked steps, from which List builds the signal it sends.
        _quests.Journal.TrackedChanged += tracked => Tracked = tracked;
        _stage.Open(root =>
        {
            root.Add(new Dispatcher());
            // The pool is created and bound before the quest list is built, so the list can be
            // given it.
            var pool = root.AddChild("Pool").Add(new PrefabPool());
            root.Add(new InlineInstaller(container => container.Bind<IPrefabPool>(container.Inject(pool))));
            QuestList.Build(root.ScreenCanvas("HUD"));
        });
        _hud = _stage.Root.GetInChildren<QuestsHUDNew>()!;
        _pool = PrefabPool.Instance!;
    }

    /// <summary>
    /// Empty until the journal first reports its tracked quests, so a lookup before that would
    /// fail.
    /// </summary>
    private IReadOnlyDictionary<Quest, IReadOnlyList<QuestHudContent>> Tracked { get; set; } = new Dictionary<Quest, IReadOnlyList<QuestHudContent>>();

    // Top to bottom, as the player reads them.
    private IEnumerable<string> Shown => _hud.ItemsRoot.Children
        .Where(static child => child.IsActiveSelf)
        .Select(static child => child.Require<QuestItemWidget>().TitleText.Text);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void NewQuestsAppearOneAfterAnotherEachAboveTheOnesBefore()
    {
        // List gives no quest for the name "empty", so this sends a list with nothing in it.
        List("empty");
        Assert.Equal(0f, _hud.CanvasGroup.Alpha);

        List("a", "b", "c");
        Assert.Equal(1f, _hud.CanvasGroup.Alpha);
        var appearing = new List<int>();
        for (var frame = 0; frame < 120; frame++)
        {
            _stage.Step();
            // Counts the visible entries after each frame, to catch two that appear at once.
            appearing.Add(_hud.ItemsRoot.Children.Count(static child => child.IsActiveSelf));
        }

        Assert.Equal(["C", "B", "A"], Shown);
        // The distinct counts keep the order in which they were seen; a jump from 1 to 3 or a fall
        // back would break the sequence.
        Assert.Equal([1, 2, 3], appearing.Distinct());
        Assert.False(_hud.IsAppearing);
    }

    [Fact]
    public void AQuestStillListedKeepsItsEntryAndOnlyGetsItsNewTexts()
    {
        Give("a", "a2", "a3");
        List("a");
        _stage.Run(1f);
        var entry = _hud.Items[_byName["a"]];
        Assert.Equal(("A", "Do a"), (entry.TitleText.Text, entry.BodyText.Text));

        // Completes the first step, whose two children a2 and a3 then open together.
        _quests.Messages.Send(null, "a");
        List("a");

        Assert.Same(entry, _hud.Items[_byName["a"]]);
        // Two open steps share one entry, with a blank line between their texts.
        Assert.Equal("Do a2\n\nDo a3", entry.BodyText.Text);
        // A change of text starts no new animation and puts nothing in the queue.
        Assert.Equal((false, 0), (_hud.IsAppearing, _hud.AppearQueue.Count));
    }

    [Fact]
    public void AQuestThatLeavesGoesBeforeOneThatComes()
    {
        List("a");
        _stage.Run(1f);
        // The entry is kept now, because the quest is no longer expected among the items once it
        // has left the list.
        var leaving = _hud.Items[_byName["a"]].Owner;

        List("b");
        var coming = _hud.Items[_byName["b"]].Owner;
        _stage.RunUntil("the first entry leaves", () => _hud.IsDisappearing);
        // The new entry already exists but must stay inactive while the old one is still leaving.
        Assert.False(coming.IsActiveSelf);
        _stage.RunUntil("the first entry is back in the pool", () => !leaving.IsActiveSelf);

        _stage.Run(1f);
        Assert.Equal(["B"], Shown);
        Assert.Empty(_hud.TempObjects);
    }

    [Theory]
    [InlineData("before it appears")]
    [InlineData("while it appears")]
    public void AnEntryRemovedBeforeItHasAppearedHoldsUpNoOther(string when)
    {
        List("a", "b");
        // With the frame run by List this makes three frames, enough for "a" to be appearing while
        // "b" still waits in the queue.
        _stage.Step(2);
        var removed = when == "while it appears" ? "a" : "b";

        List(when == "while it appears" ? ["b", "c"] : ["a", "c"]);
        _stage.Run(4f);

        Assert.Equal(when == "while it appears" ? ["C", "B"] : ["C", "A"], Shown);
        Assert.Equal((false, false, 0), (_hud.IsAppearing, _hud.IsDisappearing, _hud.AppearQueue.Count));
        // Hidden entries count as well, so a removed one left under the list would make three.
        Assert.Equal(2, _hud.ItemsRoot.Children.Count);
        Assert.DoesNotContain(_byName[removed], _hud.Items.Keys);
        Assert.Empty(_hud.TempObjects);
        // Entries back in the pool must be inactive, whether or not they had begun to appear.
        Assert.DoesNotContain(_pool.Owner.GetAllInChildren<QuestItemWidget>(includeInactive: true), parked => parked.Owner.IsActiveSelf);
    }

    [Fact]
    public void DisablingTheBlockMidwayPoolsTheLeavingAndForgetsTheQueuesButNotTheListedQuests()
    {
        List("a");
        _stage.Run(1f);
        var leaving = _hud.Items[_byName["a"]].Owner;
        List("b", "c");
        _stage.RunUntil("an entry leaves", () => _hud.IsDisappearing);

        // Switched off while "a" is leaving and "b" and "c" are waiting, so the animations cannot
        // finish by themselves.
        _hud.Owner.SetActive(false);

        // A changed parent shows that the leaving entry was taken out of the list at once, without
        // its animation.
        Assert.NotEqual(_hud.ItemsRoot, leaving.Parent);
        Assert.Equal((0, 0, 0), (_hud.TempObjects.Count, _hud.AppearQueue.Count, _hud.DisappearQueue.Count));
        Assert.Equal((false, false), (_hud.IsAppearing, _hud.IsDisappearing));

        _hud.Owner.SetActive(true);
        // "b" and "c" were listed before the switch-off and keep their entries, although their
        // place in the queue is gone; only "d" is new.
        List("b", "c", "d");
        _stage.Run(2f);
        Assert.Equal(["D", "C", "B"], Shown);
        // Entries whose fade was cut short must still end up fully opaque.
        Assert.All(_hud.Items.Values, entry => Assert.Equal(1f, UiGroup.Of(entry.Owner).Alpha));
    }

    [Fact]
    public void AfterTheLastEntryHasGoneTheBlockStaysUntilTheNextList()
    {
        List("a");
        _stage.Run(1f);

        List();
        _stage.Run(2f);
        // The block is still opaque with no entries in it, because the empty list arrived while
        // "a" had yet to leave.
        Assert.Equal((1f, 0), (_hud.CanvasGroup.Alpha, Shown.Count()));

        // This time nothing is listed when the empty list comes, so the block hides.
        List();
        Assert.Equal(0f, _hud.CanvasGroup.Alpha);
    }

    /// <summary>Sends the list of the named quests, in that order, giving those that are not running yet.</summary>
    private void List(params string[] names)
    {
        var list = new Dictionary<Quest, IReadOnlyList<QuestHudContent>>();
        foreach (var name in names)
        {
            if (name != "empty" && !_byName.ContainsKey(name))
                Give(name);
        }

        // The update has to come before the lookup, so that new quests and newly opened steps are
        // in Tracked.
        _quests.Journal.Update();
        foreach (var name in names.Where(_byName.ContainsKey))
            list.Add(_byName[name], Tracked[_byName[name]]);
        SignalsHub.DispatchAsync(new UpdateQuestsListSignal(list));
        // Runs a frame so that the widget has received the signal when List returns.
        _stage.Step();
    }

    /// <summary>A quest whose first step opens all the others.</summary>
    private void Give(string name, params string[] later)
    {
        _quests.Journal.Give(new QuestAsset
        {
            Id = name,
            TitleKey = name,
            Nodes = [Step(name), .. later.Select(id => new QuestNodeAsset
            {
                Id = id,
                DescriptionKey = $"{id}/body",
                Parents = [name],
                Condition = new OnMessage(1, new QuestMessagePattern(id)),
            })],
        });
        // Relies on the journal adding the new quest at the end of its list.
        _byName[name] = _quests.Journal.Quests[^1];

        // The quest's name doubles as the id of its first step and of the message that completes
        // it, so sending "a" advances quest "a".
        static QuestNodeAsset Step(string id) =>
            new() { Id = id, DescriptionKey = $"{id}/body", Condition = new OnMessage(1, new QuestMessagePattern(id)) };
    }
}
