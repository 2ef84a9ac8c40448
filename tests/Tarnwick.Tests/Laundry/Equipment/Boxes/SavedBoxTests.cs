/*
 * Takes boxes through a full round of creating, saving and entering the laundry again, and checks
 * what comes back. The constructor enters the scene once; a test then changes boxes, calls Save
 * and enters again, which rebuilds them from the records. Views are looked up by GUID after that,
 * because the GUID is what links a box before the save to its view afterwards.
 */
using Tarnwick.Content.Models.Boxes;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment.Boxes;

/// <summary>Boxes as the game writes them and reads them back, in the game's own scene.</summary>
public sealed class SavedBoxTests : IDisposable
{
    private readonly DeliveryYard _yard = new();

    public SavedBoxTests() => _yard.Laundry.Enter();

    private IBoxesCreator Creator => _yard.Player.See<IBoxesCreator>();

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void ABoxOfGoodsHoldsAWholePackAndABoxOfAnItemExactlyOne()
    {
        var bleach = Assert.IsType<ConsumablesBoxView>(Creator.Create(_yard.Goods.Bleach.Id));
        var powder = Assert.IsType<ConsumablesBoxView>(Creator.Create(_yard.Goods.Powder.Id));
        var washer = Assert.IsType<FurnitureBoxView>(Creator.Create(_yard.Goods.Washer.Id));

        Assert.Equal(_yard.Goods.Bleach.CountInPack, bleach.ItemsCount);
        Assert.Equal(_yard.Goods.Powder.CountInPack, powder.ItemsCount);
        Assert.Equal(_yard.Goods.Washer.Id, washer.ItemId);
        Assert.Equal(BoxState.Physical, washer.State);
        // A created box is registered at once, so it can be found by its GUID without a save or a
        // reload.
        Assert.Same(washer, _yard.Boxes.GetView(washer.GUID));
    }

    [Fact]
    public void AnEmptiedBoxOfGoodsComesBackEmptyAndOfItsOwnKind()
    {
        // The first kind of the catalogue is a washer, whose id an emptied box also carries.
        Assert.Equal(0, _yard.Goods.Washer.Id);
        var box = (ConsumablesBoxView)Creator.Create(_yard.Goods.Bleach.Id);
        _yard.Player.See<IItemsGridService>().ClearGrid(box.Grid);
        _yard.Player.Wait(1f);
        Save();

        _yard.Laundry.Enter();

        // The id 0 alone would point to the washer, so the exact view type shows that the box was
        // rebuilt from the kind of its record.
        var again = Assert.IsType<ConsumablesBoxView>(_yard.Boxes.GetView(box.GUID));
        Assert.Equal(0, again.ItemsCount);
        Assert.Equal(new ConsumablesBoxItemData().Type, Assert.Single(_yard.Live).Type);
    }

    [Fact]
    public void ASavedBoxThatCannotBeRebuiltIsSkippedAndKept()
    {
        FurnitureBoxItemData lost = new() { ItemId = 999, Guid = Guid.NewGuid(), State = BoxState.Static };
        // The record is put in before the scene loads its boxes. Its id 999 leads to no box, only
        // to a warning that names the GUID.
        _yard.Laundry.EnterWith(records => records.GetData<BoxesData>().Boxes.Add(lost));

        Assert.Contains(_yard.Player.Machine.Log.Warnings, warning => warning.Contains($"{lost.Guid}"));
        Assert.Empty(_yard.Live);
        Creator.Create(_yard.Goods.Washer.Id);
        Save();

        var saved = _yard.Player.See<IReadonlyAggregator>().GetData<BoxesData>().Boxes;
        // The skipped record has to survive the next save and keep its place: it comes first, and
        // the washer created afterwards makes the second.
        Assert.Equal(2, saved.Count);
        Assert.Equal((lost.Guid, 999), (saved[0].Guid, saved[0].ItemId));
    }

    [Fact]
    public void AStackOfThreeComesBackStacked()
    {
        var boxes = Enumerable.Range(0, 3).Select(_ => Creator.Create(_yard.Goods.Washer.Id)).ToArray();
        for (var i = 0; i < boxes.Length; i++)
        {
            boxes[i].SetStatic();
            boxes[i].PlaceAt(new(-4f, DeliveryBoxesHeight * i, -2.8f), Quaternion.Identity);
            // Each box from the second on is stacked on the one before, which makes a chain from
            // the bottom, index 0, to the top, index 2, at heights of 0, 1 and 2 box sizes.
            if (i > 0)
                boxes[i].Transportable.StackOn(boxes[i - 1].Transportable);
        }

        Save();
        _yard.Laundry.Enter();

        // The lookup keeps the order of the boxes array, so index 0 is still the bottom and the
        // links can be checked in both directions.
        var again = boxes.Select(box => _yard.Boxes.GetView(box.GUID)!).ToArray();
        Assert.Same(again[1].Transportable, again[0].Transportable.Child);
        Assert.Same(again[2].Transportable, again[1].Transportable.Child);
        Assert.Same(again[1].Transportable, again[2].Transportable.Parent);
        Assert.All(again, box => Assert.Equal(BoxState.Static, box.State));
    }

    private static float DeliveryBoxesHeight => DeliveryBoxes.ItemSize.Y;

    /// <summary>
    /// Writes the records straight away, so the next Enter reads the state the test has just made.
    /// </summary>
    private void Save() => _yard.Player.See<IPlayerDataHandler>().SaveImmediately();
}
