/*
 * Runs the hiring quest inside a started game, with a room already open or one bought during the
 * test. The wrapper comes from the scene's container and is initialised with the quest handler,
 * which also records the finished quest. The hire goes through the real recruit processor, so the
 * test covers the whole way from hiring to the quest's success.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Additional;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Hud.Tutorial.Additional;

/// <summary>The quest to hire someone, started once its room is open and completed by the next hire.</summary>
public sealed class QuestWrapperNewEmployeeTests : IDisposable
{
    private static readonly QuestAsset HireSomeone = new()
    {
        Id = "hire_someone",
        Nodes =
        [
            new()
            {
                // The message that ends the quest names both the quest and this node, so the id
                // has to be the wrapper's own constant.
                Id = QuestWrapperNewEmployee.ConditionNode,
                Condition = new OnMessage(1, new QuestMessagePattern("hire_someone", QuestWrapperNewEmployee.ConditionNode)),
                Ends = QuestOutcome.Success,
            },
        ],
    };

    private readonly Tarnwick.Playtest.Playing.Player _player = new();

    /// <summary>
    /// Looked up afresh at each use, because the quest enters the journal only once it is given,
    /// and is null before that.
    /// </summary>
    private Quest? Given => _player.See<QuestSystem>().Journal.Quests.FirstOrDefault(quest => quest.Id == HireSomeone.Id);

    private TutorialQuestHandler Driver => _player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>()!;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("start", true)] // Every laundry has the front room: the quest is given at once, with no page.
    [InlineData("left", false)] // The quest waits for the room, and comes with its page when the room is bought.
    public void TheQuestIsGivenWithItsRoomAndEndsWithTheNextHire(string room, bool isOpen)
    {
        // Level and money let the left room be bought.
        _player.StartFrom(new() { Level = 3, Money = 1000, Edit = BusyLaundry.Edit });
        var target = new[] { RoomsForSale.Start, RoomsForSale.Left }.Single(each => each.RoomID == room);
        var wrapper = _player.World.Scenes.Active.Container.Instantiate(new Template<QuestWrapperNewEmployee>("Hiring quest", root =>
            root.Add(new QuestWrapperNewEmployee { Quest = HireSomeone, Tutorial = TutorialKits.Cleaning, TargetRoom = target })));
        // Init must come before the first check: for an open room the quest is given by the time
        // it returns, with no frame in between.
        wrapper.Init(Driver);

        // The pattern is false both for a missing quest and for one in another state, so a closed
        // room may not have an active quest here.
        Assert.Equal(isOpen, Given is { State: QuestState.Active });
        if (!isOpen)
        {
            // Buying the room gives the quest and opens its tutorial page; the wait lets both
            // happen before they are checked.
            _player.See<RoomExpandingHandler>().TryUnlock(room);
            _player.Wait(0.5f);
            Assert.Equal(QuestState.Active, Given?.State);
            Assert.Same(TutorialKits.Cleaning, _player.See<TutorialPopUp>().CurrentContent);
        }

        // Hired only after the quest is active in both cases, since it is the next hire that
        // completes it.
        _player.See<EmployeeRecruitProcessor>().Hire(EmployeeType.CLEANER, null);
        _player.Wait(0.2f);

        Assert.Equal(QuestState.Success, Given?.State);
        Assert.Contains(HireSomeone.Id, Driver.Additional);
    }
}
