using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>
/// A new laundry's shelves, with the first crate shelved and then taken from and stocked again by the keys: what stands on a
/// shelf, unit by unit, and what the tablet says of it.
/// </summary>
public sealed class ShelfRowTests : IDisposable
{
    private readonly Player _player = new();
    private readonly TutorialPlayer _walk;
    private readonly IReadOnlyList<RackShelfView> _shelves;

    public ShelfRowTests()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _walk = new(_player);
        _shelves = _player.See<LaundrySetup>().PreLoadedItems.Select(item => item.Item.Owner.Get<RackView>()).OfType<RackView>().First().Shelves;
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EachPressChangesTheFrontOfTheRowAtOnceAndTheTabletCountsWhatStandsThereInTheModelsItSells()
    {
        var crate = _walk.GrabTheCrate();
        _walk.ShelveTheCrate();
        Assert.Equal(0, crate.ItemsCount);

        // The first shelf comes with two rows of powder. Key 1 takes the front unit into the crate; the action button puts it back.
        var powder = _shelves[0];
        _walk.GoTo((powder.Owner.Position + Front(powder) * 1.5f) with { Y = 0f });
        _player.LookAt(powder.Owner.Position + new Vector3(0f, 0.12f, 0f) + Front(powder) * 0.1f);
        _player.Wait(0.5f);
        Assert.True(powder.Grid.Grid.Y > 1, "The powder stands in one row, where no unit can hide another.");
        var before = Units(powder);

        var taken = PressAndSee(Shortcut.FirstAction, powder);
        Assert.Equal((before.Count - 1, 1, 0), (Units(powder).Count, crate.ItemsCount, taken.Added.Count));
        Assert.Single(taken.Removed);
        AssertInFront(taken.Removed[0], before, powder);
        _player.Wait(1f);
        ReadTheTablet();

        var stocked = PressAndSee(Shortcut.Interact, powder);
        Assert.Equal((before.Count, 0, 0), (Units(powder).Count, crate.ItemsCount, stocked.Removed.Count));
        Assert.Single(stocked.Added);
        _player.Wait(1f);
        var row = Units(powder);
        AssertInFront(row.Single(unit => unit.Unit == stocked.Added[0]), row, powder);
        ReadTheTablet();
    }

    private static Vector3 Front(RackShelfView shelf) => (shelf.Owner.DirectionToWorld(Vector3.Back) with { Y = 0f }).Normalized;

    /// <summary>The units that stand on the shelf, each with its place.</summary>
    private static List<(ConsumableView Unit, Vector3 At)> Units(RackShelfView shelf) =>
        [.. shelf.Grid.Owner.GetAllInChildren<ConsumableView>().Select(unit => (unit, unit.Owner.Position))];

    // Nothing stands before it in its column, so a player at the shelf sees it come or go.
    private static void AssertInFront((ConsumableView Unit, Vector3 At) unit, List<(ConsumableView Unit, Vector3 At)> row, RackShelfView shelf)
    {
        var front = Front(shelf);
        var side = Vector3.Cross(Vector3.Up, front);
        var ahead = row.Where(other => other.Unit != unit.Unit
            && MathF.Abs(Vector3.Dot(other.At - unit.At, side)) < 0.05f
            && Vector3.Dot(other.At - unit.At, front) > 0.01f);
        Assert.Empty(ahead);
    }

    /// <summary>Holds the key down for one frame, and tells which units have left the shelf and which have come.</summary>
    private (List<(ConsumableView Unit, Vector3 At)> Removed, List<ConsumableView> Added) PressAndSee(Shortcut key, RackShelfView shelf)
    {
        var before = Units(shelf);
        var (removed, added) = (new List<(ConsumableView, Vector3)>(), new List<ConsumableView>());
        _player.While(key, () =>
        {
            var now = Units(shelf);
            removed.AddRange(before.Where(unit => !now.Exists(other => other.Unit == unit.Unit)));
            added.AddRange(now.Where(unit => !before.Exists(other => other.Unit == unit.Unit)).Select(unit => unit.Unit));
        });
        return (removed, added);
    }

    // Every unit on the shelves is drawn with its product's own model, which is on the tablet's card with the count of them.
    private void ReadTheTablet()
    {
        _player.Press(Shortcut.Tablet);
        _player.Wait(1f);
        foreach (var shelf in _shelves.Where(shelf => shelf.ItemsCount > 0))
        {
            var card = _player.See<ITabletStorageService>().GetAllItems().Keys.SingleOrDefault(config => config.Id == shelf.Grid.Items[0].ItemId);
            Assert.True(card is not null, $"The tablet sells nothing of what stands on {shelf.Owner.Name}.");
            var model = card.DataConfig!.Prefab.Sample.GetInChildren<MeshView>()!.Mesh;
            Assert.All(Units(shelf), unit => Assert.Same(model, unit.Unit.Owner.GetInChildren<MeshView>()!.Mesh));
            var name = Languages.All[0].Phrases.Value[card.ItemView.ItemName];
            var texts = _player.TextsInSight;
            var at = texts.ToList().IndexOf(name);
            Assert.True(at >= 0, $"The tablet does not offer the {name} on the shelves: {string.Join(" | ", texts)}");
            Assert.Contains($"{shelf.ItemsCount} on the shelves", texts.Skip(at).Take(5));
        }

        _player.Press(Key.Escape);
        _player.Wait(0.5f);
    }
}
