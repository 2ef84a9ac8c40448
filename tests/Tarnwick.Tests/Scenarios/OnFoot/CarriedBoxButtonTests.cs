/*
 * Checks the captions of the two HUD action buttons while a crate is carried, first with goods in
 * it and then empty. The constructor starts a new game; the test then prepares one rack and
 * compares expected label pairs with pairs read from the running game. AtShelf and AtBin walk the
 * player into place and hand over to At, which aims and reads Label and Take. All readings share
 * one player, so their order matters: a plain At looks from wherever the previous reading left the
 * player standing.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Hud;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>
/// The first crate carried about the laundry, full and then empty, and what the action button says at each thing in view, and
/// whether the button that takes a unit back into the crate shows.
/// </summary>
public sealed class CarriedBoxButtonTests : IDisposable
{
    /// <summary>
    /// Stands for a hidden button, so one string comparison covers both whether a button shows and
    /// what it says.
    /// </summary>
    private const string Nothing = "(none)";
    private const string TakeBack = "Take back";

    private readonly Player _player = new();
    private readonly TutorialPlayer _walk;

    public CarriedBoxButtonTests()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _walk = new(_player);
    }

    private string Label
    {
        get
        {
            var button = _player.See<InGameWindow>().ButtonsSwitcherWidget.InteractButton;
            return button.Owner.IsActive ? button.Caption!.Label.Text : Nothing;
        }
    }

    private string Take
    {
        get
        {
            var button = _player.See<InGameWindow>().ButtonsSwitcherWidget.FirstActionButton;
            return button.Owner.IsActive ? button.Caption!.Label.Text : Nothing;
        }
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheButtonsNameWhatAPressDoesOnWhatIsInViewAndHideWhereAPressDoesNothing()
    {
        var crate = _walk.GrabTheCrate();
        // The first preloaded item with a RackView supplies the rack, which needs at least three
        // shelves because each of the first three has a fixed part below.
        var shelves = _player.See<LaundrySetup>().PreLoadedItems.Select(item => item.Item.Owner.Get<RackView>()).OfType<RackView>().First().Shelves;
        var (stocked, free, full) = (shelves[0], shelves[1], shelves[2]);
        // The sample unit is taken while the crate still holds goods; once ShelveTheCrate has
        // emptied it there is no first item to read.
        FillWithTheCratesGoods(full, crate.Grid.Items[0]);

        // The crate has room for more of its own goods, and for nothing else.
        Assert.Equal(
            [
                ("the shelf with room", ("Stock shelf", Nothing)), ("the full shelf", (Nothing, TakeBack)),
                ("the shelf of other goods", (Nothing, Nothing)), ("the floor", (Nothing, Nothing)),
                ("the ceiling", (Nothing, Nothing)), ("the bin", ("Throw away", Nothing)),
            ],
            [
                ("the shelf with room", AtShelf(free)), ("the full shelf", AtShelf(full)), ("the shelf of other goods", AtShelf(stocked)),
                ("the floor", At(FrontOf(free.Owner, 0.6f) with { Y = 0f })), ("the ceiling", At(FrontOf(free.Owner, 0.5f) with { Y = 3.5f })),
                ("the bin", AtBin()),
            ]);

        _walk.ShelveTheCrate();
        Assert.Equal(0, crate.ItemsCount);
        Assert.Equal(
            [
                ("the shelf just stocked", (Nothing, TakeBack)), ("the full shelf", (Nothing, TakeBack)),
                ("the floor", (Nothing, Nothing)), ("the bin", ("Throw away", Nothing)),
            ],
            [
                ("the shelf just stocked", AtShelf(free)), ("the full shelf", AtShelf(full)),
                ("the floor", At(FrontOf(free.Owner, 0.6f) with { Y = 0f })), ("the bin", AtBin()),
            ]);

        // Thrown away, the crate leaves the hands and the button says what it says on foot.
        _player.Interact();
        // The press lands on the bin because AtBin was the last reading above; moving that entry
        // within the list would change what is pressed.
        _player.Wait(1.5f);
        Assert.Equal("Use", Label);
    }

    /// <summary>
    /// Treats the local Back direction as the front, flattened before normalizing so that a tilt
    /// cannot shorten the distance. The result keeps the thing's own height, so callers that want
    /// the floor or ceiling overwrite Y.
    /// </summary>
    private static Vector3 FrontOf(SceneObject thing, float metres) =>
        thing.Position + (thing.DirectionToWorld(Vector3.Back) with { Y = 0f }).Normalized * metres;

    private void FillWithTheCratesGoods(RackShelfView shelf, IGridItem unit)
    {
        var config = _player.See<IItemConfigWrapper>().GetConfigBy(unit.ItemId);
        _player.See<ILaundrySessionDataHandler>().SetShelfType(shelf, config.Type);
        var sample = config.DataConfig!.Prefab.Sample.Get<IGridItem>()!;
        _player.See<IItemsGridService>().FillGrid(shelf, sample, config, shelf.CalculateAvailableItemsCount(sample), silent: false);
        _player.Wait(1f);
        // Confirms the premise of the full-shelf readings: no room is left for this kind of unit.
        Assert.Equal(0, shelf.CalculateAvailableItemsCount(sample));
    }

    private (string Use, string Take) AtShelf(RackShelfView shelf)
    {
        _walk.GoTo(FrontOf(shelf.Owner, 1.5f) with { Y = 0f });
        // FrontOf already contains the shelf's position, so one copy is subtracted again; the aim
        // ends 0.12 above the shelf's origin and 0.1 in front of it.
        return At(shelf.Owner.Position + new Vector3(0f, 0.12f, 0f) + FrontOf(shelf.Owner, 0.1f) - shelf.Owner.Position);
    }

    private (string Use, string Take) AtBin()
    {
        var mouth = _player.Find<TrashCanView>().BoxFlyTarget.Position;
        _walk.GoTo(new(mouth.X + 0.9f, 0f, mouth.Z + 1.8f));
        return At(mouth + Vector3.Down * 0.15f);
    }

    private (string Use, string Take) At(Vector3 point)
    {
        _player.LookAt(point);
        // The labels are read only after a few frames, which lets the HUD respond to the new aim.
        _player.WaitFrames(3);
        return (Label, Take);
    }
}
