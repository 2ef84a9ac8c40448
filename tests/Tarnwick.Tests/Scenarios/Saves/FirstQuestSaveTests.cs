using Tarnwick.Content.Items;
using Tarnwick.Content.Tutorial;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>
/// A new game left during its first quest, by the pause menu or by closing the window, and continued: the quest goes on at the
/// step where it was left, its opening page does not come back, and the rest of the chain follows.
/// </summary>
public sealed class FirstQuestSaveTests : IDisposable
{
    private readonly ITestOutputHelper _output;
    private readonly Player _player = new();
    private readonly TutorialPlayer _walk;

    public FirstQuestSaveTests(ITestOutputHelper output) => (_output, _walk) = (output, new(_player));

    public enum Leaving
    {
        ByThePauseMenu,
        ByClosingTheWindow,
    }

    public void Dispose()
    {
        try
        {
            _player.Dispose();
        }
        finally
        {
            _walk.Notes.ForEach(_output.WriteLine);
        }
    }

    private QuestData Progress => _player.See<IPlayerDataHandler>().GetSession().Aggregator.GetData<QuestData>();

    private Quest? FirstQuest =>
        _player.See<QuestSystem>().Journal.Quests.LastOrDefault(quest => quest.Id == TutorialQuests.PlaceItemAtRack.Id);

    private string? RunningStep => FirstQuest?.Nodes.FirstOrDefault(node => node.State == NodeState.Active)?.Id;

    [Theory]
    [InlineData(false, Leaving.ByThePauseMenu, "grab")]
    [InlineData(false, Leaving.ByClosingTheWindow, "grab")]
    [InlineData(true, Leaving.ByThePauseMenu, "shelve")]
    [InlineData(true, Leaving.ByClosingTheWindow, "shelve")]
    public void AGameLeftDuringTheFirstQuestContinuesItWithoutItsFirstPage(bool crateInHand, Leaving leaving, string step)
    {
        _player.StartNewGameAndReadTheFirstPage();
        if (crateInHand)
            _walk.GrabTheCrate();
        Assert.Equal(step, RunningStep);
        var stepText = _player.TextsInSight.Single(text => text.StartsWith(step == "grab" ? "Walk to the crate" : "Carry it", StringComparison.Ordinal));

        Leave(leaving);
        Assert.False(Progress.AnyQuestStarted);
        Assert.Equal([TutorialQuests.PlaceItemAtRack.Id], Progress.ActiveQuests.Keys);
        _player.ContinueGame();

        // The page would open within a few frames of the scene, and hold the game.
        _player.Wait(2f);
        Assert.False(_player.See<TutorialPopUp>().IsShowed, "The first page came back.");
        Assert.False(_player.See<IPauseHandler>().IsPaused);
        Assert.Equal(step, RunningStep);
        Assert.Contains(stepText, _player.TextsInSight);
        Assert.Single(_player.See<IBoxesService>().GetViews(), box => box.ItemId == ConsumableItems.Bleach.Id);

        _walk.ShelveTheCrate();
        _walk.BinTheBox();
        Assert.Equal(["PlaceItemAtRack", "ThrowBoxInTrash"], Progress.CompletedQuests);
    }

    /// <summary>The shelving step waits for the crate to be emptied, however many visits that takes, and however many saves.</summary>
    [Fact]
    public void TheFirstQuestGoesOnUntilTheCrateIsEmptyAndAcrossAContinue()
    {
        _player.StartNewGameAndReadTheFirstPage();
        var crate = _walk.GrabTheCrate();
        var pack = crate.ItemsCount;
        Assert.True(pack > 2, $"The first crate holds {pack}.");

        _walk.ShelveTheCrate(units: 1);
        _player.Wait(1f);
        Assert.Equal(("shelve", pack - 1), (RunningStep, crate.ItemsCount));
        Assert.Empty(Progress.CompletedQuests);

        Leave(Leaving.ByClosingTheWindow);
        _player.ContinueGame();
        _player.Wait(1f);
        Assert.Equal("shelve", RunningStep);
        _walk.ShelveTheCrate();
        _player.Wait(0.5f);
        Assert.Equal(["PlaceItemAtRack"], Progress.CompletedQuests);
    }

    /// <summary>
    /// A continued step shows the markers that it showed when it was left: the steps before it are replayed from their start to
    /// their end, so that what they pointed at is no longer pointed at.
    /// </summary>
    [Fact]
    public void AContinuedStepShowsTheMarkersItShowedAndNoMore()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _walk.ShelveTheCrate(units: 1);
        _player.Wait(0.5f);
        var shelving = Markers();
        Assert.Single(shelving);

        Leave(Leaving.ByThePauseMenu);
        _player.ContinueGame();
        _player.Wait(1f);
        Assert.Equal(shelving, Markers());

        _walk.GrabTheCrate();
        Assert.Equal(shelving, Markers());
        _walk.ShelveTheCrate();
        _player.Wait(1f);
        Assert.Equal(["PlaceItemAtRack"], Progress.CompletedQuests);
        Assert.Equal(["Trash can marker"], Markers());
    }

    private List<string> Markers() =>
        [.. _player.World.Scenes.Active.Root.GetAllInChildren<WaypointWorldMarker>().Where(marker => marker.Owner.IsActive).Select(marker => marker.Owner.Name)];

    private void Leave(Leaving leaving)
    {
        if (leaving == Leaving.ByThePauseMenu)
        {
            _player.Press(Key.Escape);
            _player.LeaveToMenu();
        }
        else
        {
            _player.Relaunch();
        }
    }
}
