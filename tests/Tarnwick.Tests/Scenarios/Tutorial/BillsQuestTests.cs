/*
 * Plays a quest of one step from its start to its success. The static fields describe the quest
 * and the object that wraps it; the test puts that object into the running scene, sleeps until the
 * next day to start the quest, then pays the bills to end it. The order matters: the wrapper has
 * to be in place before the day changes.
 */
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Additional;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tutorial;

/// <summary>The quest to pay the first bills, put into a game by hand, since nothing in the game starts it yet.</summary>
public sealed class BillsQuestTests : IDisposable
{
    private const string Id = "PayBills";

    /// <summary>
    /// Its single node waits for one message that carries the quest's Id and the node's name, and
    /// ends the quest in success.
    /// </summary>
    private static readonly QuestAsset Quest = new()
    {
        Id = Id,
        TitleKey = "Bills/title",
        Nodes =
        [
            new()
            {
                Id = QuestWrapperBills.ConditionNode,
                DescriptionKey = "Bills/about",
                Condition = new OnMessage(1, new QuestMessagePattern(Id, QuestWrapperBills.ConditionNode)),
                Ends = QuestOutcome.Success,
            },
        ],
    };

    private static readonly Template<QuestWrapperBills> Wrapper = new("Bills quest", root => root.Add(new QuestWrapperBills
    {
        Quest = Quest,
        Tutorial = new() { Content = [new(null, "Loans/about")] },
    }));

    private readonly Player _player = new();

    /// <summary>
    /// Null as long as the journal holds no quest with this Id, which is how the test tells not
    /// started from active.
    /// </summary>
    private QuestState? State => _player.See<QuestSystem>().Journal.Quests.FirstOrDefault(quest => quest.Id == Id)?.State;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheQuestStartsWithTheFirstBillsShowsItsPageAndEndsWhenTheLastIsPaid()
    {
        _player.StartFrom(new() { TimeOfDay = 1f });
        var scene = _player.World.Scenes.Active;
        var driver = scene.Root.GetInChildren<TutorialQuestHandler>(includeInactive: true)!;
        // The driver is handed over by hand here; the quest must still wait for the first bills,
        // as the next check shows.
        scene.Container.Instantiate(Wrapper, scene.Root).Init(driver);
        Assert.Null(State);

        _player.See<CarHandler>().TrySleep();
        _player.StartNextDay();
        Assert.Equal(QuestState.Active, State);
        _player.WaitToSee("The bank pays the whole amount at once.", QuestWrapperBills.PageDelay + 2f);
        _player.Click("Got it");

        var bills = _player.See<IInvoicePaying>();
        Assert.True(bills.Count > 0);
        // Goes over a copy of the list, because paying a bill may take it out of the list being
        // read.
        foreach (var bill in bills.GetAllInvoices().ToList())
            bills.PayInvoice(bill, null, null);
        // Gives the message of the last payment time to reach the quest.
        _player.WaitFrames(2);

        Assert.Equal(QuestState.Success, State);
        Assert.Contains(Id, driver.Additional);
    }
}
