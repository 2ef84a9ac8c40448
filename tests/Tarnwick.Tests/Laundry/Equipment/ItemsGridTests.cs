/*
 * Checks how a grid view divides its zone by an item's size, spreads a pack over the cells,
 * refuses items and animates arrivals. The grids here have a floor of 1 by 0.5 units, which the
 * expected counts and positions are worked out from.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment;

public sealed class ItemsGridTests : IDisposable
{
    private readonly Stockroom _room = new();
    private readonly ItemsGridView _grid;

    public ItemsGridTests() => _grid = AddGrid(new(10f, 0f, 0f));

    public void Dispose() => _room.Dispose();

    [Theory]
    [InlineData(0.25f, 0.25f, 3, 1)]
    [InlineData(0.3f, 0.2f, 3, 2)]
    [InlineData(0.6f, 0.1f, 1, 4)]
    [InlineData(1f, 0.2f, 0, 2)]
    public void AnExactFitLosesOneAndTheFirstItemStandsInTheCorner(float width, float depth, int columns, int rows)
    {
        var item = AddItem(width, depth);

        // The count along a side is the largest whole number strictly below side divided by item:
        // 1 / 0.25 = 4 gives 3, while 1 / 0.3 = 3.33 gives 3 as well.
        Assert.Equal(columns * rows, _grid.CalculateGrid(item));
        Assert.Equal(new(columns, rows), _grid.Grid);

        _grid.AddItem(item);
        Assert.Equal(new(width / 2f, 0f, depth / 2f), item.Owner.LocalPosition);
    }

    [Fact]
    public void APackIsSpreadFromEdgeToEdgeRowByRowAndAdmitsOnlyItsOwnKind()
    {
        var (service, powder) = (_room.Get<IItemsGridService>(), _room.Goods.Powder);
        var extra = AddItem(0.25f, 0.2f);

        service.FillGrid(_grid, extra, powder, count: 0);
        // Three columns leave steps of (1 - 0.25) / 2 = 0.375, and two rows a step of 0.5 - 0.2 =
        // 0.3. A count of 0 gives the powder's pack of 4, while 99 is cut to the 6 cells.
        Assert.Equal(
            [new(0.125f, 0f, 0.1f), new(0.5f, 0f, 0.1f), new(0.875f, 0f, 0.1f), new(0.125f, 0f, 0.4f)],
            _grid.Items.Select(item => item.Owner.LocalPosition));
        Assert.False(_grid.CanAddItem(extra));
        Assert.False(_grid.CanAddItem(_grid.Items[0]));
        extra.ItemId = powder.Id;
        Assert.True(_grid.CanAddItem(extra));

        service.ClearGrid(_grid);
        service.FillGrid(_grid, extra, powder, count: 99);
        Assert.Equal(6, _grid.Owner.Children.Count);
        Assert.False(_grid.CanAddItem(extra));
    }

    [Fact]
    public void AnItemLandsInItsCellThoughItChangesGridsInMidJumpAndTheGridMoves()
    {
        var box = AddGrid(Vector3.Zero);
        var item = AddItem(0.25f, 0.2f);
        _grid.AddItem(AddItem(0.25f, 0.2f));
        _grid.CalculateGrid(item);
        _grid.AddItemAnimated(item);
        _room.Stage.Run(0.1f);

        _grid.RemoveItem(item);
        box.CalculateGrid(item);
        box.AddItemAnimated(item);
        _room.Stage.Run(0.1f);
        // The box moves with the jump under way, so the landing point has to follow it rather than
        // be fixed at take-off.
        box.Owner.Position = new(0f, 1f, 5f);
        _room.Stage.Run(0.3f);

        Assert.Equal(0f, Vector3.Distance(box.GetPosition(new(0, 0), item.Size), item.Owner.Position), 0.001f);
    }

    private ItemsGridView AddGrid(Vector3 position) =>
        _room.Stage.Root.AddChild("Grid", position).Add(new ItemsGridView { Zone = new(Vector3.Zero, new(1f, 0.4f, 0.5f)) });

    private ConsumableView AddItem(float width, float depth) =>
        _room.Stage.Root.AddChild("Item").Add(new ConsumableView(new(width, 0.3f, depth)));
}
