/*
 * Plays a new game from its first tutorial page to the open sign in one long test, acting through
 * a simulated player who clicks, walks, looks and interacts. Each stage depends on the one before
 * it: the bleach crate has to be emptied onto the rack and then binned before the sign can be
 * turned. Progress is read back from the quest journal, the saved quest record, the shelves and
 * the clock's animator, which are looked up again at each use. The player owns the running game
 * until Dispose ends it.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Tests.Laundry.Hud.Tutorial;

/// <summary>A new laundry led through its first quests by the player's keys and mouse alone.</summary>
public sealed class TutorialChainTests : IDisposable
{
    /// <summary>
    /// The height of 0.9 is cancelled by the offset (0.9, -0.9, 1.8) used below, which gives a
    /// standing place on the floor at (-7.4, 0, -1.3), about two units from the bin.
    /// </summary>
    private static readonly Vector3 Bin = new(-8.3f, 0.9f, -3.1f);

    private readonly Tarnwick.Playtest.Playing.Player _player = new();

    public void Dispose() => _player.Dispose();

    private TutorialQuestHandler Driver => _player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>()!;
    // While it waits for the sign, the clock asks for the sign to be turned only once the sign can be.
    private Animator Clock => _player.World.Scenes.Active.Root.GetInChildren<InGameWindow>()!.TimeAnimator;
    private QuestJournal Journal => _player.See<QuestSystem>().Journal;
    private GameMode Mode => _player.See<IGameModeProvider>().CurrentGameMode;
    private QuestData Progress => _player.See<Tarnwick.Laundry.Framework.Saves.Records.IReadonlyAggregator>().GetData<QuestData>();

    private bool IsRunning(string id) => Journal.Quests.Any(quest => quest.Id == id && quest.State == QuestState.Active);

    [Fact]
    public void ANewLaundryIsLedFromItsFirstCrateToItsOpenSign()
    {
        _player.StartNewGame();
        _player.WaitUntil("the tutorial has begun", () => Driver.IsInitialized);

        Assert.True(IsRunning("PlaceItemAtRack"));
        _player.Click("Tutorial/gotIt");
        _player.Wait(2f);
        var crate = Crate();
        var shelves = Rack().Shelves;
        // Shelf 0 starts stocked and shelf 1 empty, so what is counted on shelf 1 later has come
        // out of the crate.
        Assert.Equal(10, shelves[0].ItemsCount);
        Assert.Equal(0, shelves[1].ItemsCount);
        Assert.False(_player.See<TutorialQuestWrapper>().InteractColliderSign.Enabled);
        Assert.Equal("Locked", Clock.CurrentState.Name);

        // Binned before anything from it is shelved, the crate would leave the first quest nothing to wait for.
        _player.PickUp(crate);
        _player.WalkByTheDoorsTo(Bin + new Vector3(0.9f, -0.9f, 1.8f));
        _player.LookAt(Bin);
        _player.Interact();
        _player.Wait(1f);
        // Still being in the carrying mode shows that the bin refused the full crate.
        Assert.Equal(GameMode.BoxCarrying, Mode);
        Assert.False(crate.Owner.IsDestroyed);

        _player.WalkByTheDoorsTo(Rack().Owner.Position + new Vector3(0f, 0f, -1.5f));
        _player.LookAt(shelves[1].Owner.Position + new Vector3(0f, 0.12f, -0.1f));
        _player.Interact();
        _player.Wait(1f);

        // One bottle up, the rest of the crate still waits for the shelf, and so does the quest.
        Assert.Equal(1, shelves[1].ItemsCount);
        Assert.False(Progress.IsQuestCompleted("PlaceItemAtRack"));
        // The condition itself interacts at each poll, so bottles keep going up until the crate's
        // count reaches zero.
        _player.WaitUntil("the crate is empty", () =>
        {
            _player.Interact();
            return crate.ItemsCount == 0;
        });
        _player.WaitUntil("the first quest is complete", () => Progress.IsQuestCompleted("PlaceItemAtRack"));
        Assert.True(IsRunning("ThrowBoxInTrash"));

        _player.WalkByTheDoorsTo(Bin + new Vector3(0.9f, -0.9f, 1.8f));
        _player.LookAt(Bin);
        _player.Interact();
        _player.WaitUntil("the crate is binned", () => Progress.IsQuestCompleted("ThrowBoxInTrash"));
        Assert.True(_player.See<TutorialQuestWrapper>().InteractColliderSign.Enabled);
        Assert.True(IsRunning("OpenLaundry"));
        // The animator gets half a second to leave its Locked state once the sign is unlocked.
        _player.Wait(0.5f);
        Assert.Equal("Morning", Clock.CurrentState.Name);

        _player.TurnTheSign();
        _player.WaitUntil("the laundry is open", () => Progress.IsQuestCompleted("OpenLaundry"));
        Assert.True(IsRunning("ServeCustomers"));
        // The background quest has to stay away while ServeCustomers is running.
        Assert.False(IsRunning("RunLaundry"));
    }

    private RackView Rack() => _player.World.Scenes.Active.Root.GetAllInChildren<RackView>().First();

    /// <summary>
    /// Finds the one crate whose first item is bleach and fails on none or on several. An emptied
    /// crate no longer matches, so the test fetches it once, while full, and keeps the reference.
    /// </summary>
    private ConsumablesBoxView Crate()
    {
        var boxes = _player.See<IBoxesService>();
        return Assert.Single(boxes.GetViews().Select(saved => boxes.GetView(saved.Guid)).OfType<ConsumablesBoxView>(),
            box => box.Grid.Items.Count > 0 && box.Grid.Items[0].ItemId == ConsumableItems.Bleach.Id);
    }
}
