/*
 * Checks racks and their shelves: what a shelf accepts, how goods are counted and reserved, how
 * saved shelves are loaded, and how a rack behaves when released, carried or held by customers.
 * Rack places a rack from saved shelf data and Put offers goods to a shelf; the tests then look at
 * the view, the model and the session's stock, which have to agree. Signals are recorded or sent
 * through the signal hub, so a recorder must be set up before the action it watches.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment;

public sealed class RackTests : IDisposable
{
    private const int Dedicated = 2;

    private readonly Stockroom _room = new();

    private SampleGoods Goods => _room.Goods;
    private IRacksService Racks => _room.Get<IRacksService>();
    private ILaundrySessionDataHandler Stock => _room.Get<ILaundrySessionDataHandler>();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void AShelfTakesOneKindUntilItIsFullAndForgetsItWhenEmptied()
    {
        var rack = Rack();
        var shelf = rack.Shelves[0];
        var (saves, added) = (Heard.Of<SaveCurrentSessionSignal>(), Heard.Of<ResourceItemAddedSignal>());

        Assert.Equal(2, Put(shelf, Goods.Powder, 2));
        Assert.Equal(0, Put(shelf, Goods.Bleach, 1));
        Assert.Equal(SampleGoods.ShelfCapacity - 2, Put(shelf, Goods.Powder, 9));
        _room.Stage.Step();
        Assert.Equal(SampleGoods.ShelfCapacity, ((RackDTO)_room.Items.GetAllItemDTOs()[0]).Shelfs[0].Amount);
        Assert.Equal(Enumerable.Repeat(new ResourceItemAddedSignal(ItemType.POWDER, 1), SampleGoods.ShelfCapacity), added);
        Assert.NotEmpty(saves);

        // One pop more than there are goods, so an empty shelf must put up with being popped;
        // after that it accepts another kind.
        for (var i = 0; i <= SampleGoods.ShelfCapacity; i++)
            shelf.PopItem();
        Assert.Empty(rack.Owner.GetAllInChildren<ConsumableView>());
        Assert.Equal(1, Put(shelf, Goods.Bleach, 1));
    }

    [Fact]
    public void ADedicatedShelfTakesOnlyItsOwnItemAndKeepsItsKind()
    {
        var rack = Rack();
        var shelf = rack.Shelves[Dedicated];

        Assert.Equal([false, false, true], rack.Shelves.Select(each => each.SpecificItemMarker?.IsActive));
        Assert.Equal(0, Put(shelf, Goods.OtherBleach, 1));
        Assert.Equal(1, Put(shelf, Goods.Bleach, 1));
        Assert.NotNull(shelf.RemoveItem());
        // Unlike an ordinary shelf, this one keeps its kind when its last item is gone.
        Assert.Equal(ItemType.BLEACH, Stock.GetShelfItemType(shelf));
    }

    [Fact]
    public void CustomersAreSentToTheNearestUnitThatIsPromisedToNobody()
    {
        var far = Rack(new(-0.5f, 0f, 0f), Shelf(2)).Shelves[0];
        var rack = Rack(default, new(), Shelf(1));
        var above = rack.Shelves[1];

        Assert.Same(above, Racks.FindNearestShelf(Vector3.Zero, ItemType.POWDER));
        Assert.Same(rack, Racks.GetRackByShelf(above));
        Assert.Null(Racks.FindNearestShelf(Vector3.Zero, ItemType.BLEACH));

        // The one unit of powder on the nearer shelf is now promised, so the search goes on to the
        // farther shelf and the stock drops from 3 to 2.
        Racks.ReserveItems(above, 1);
        Assert.Same(far, Racks.FindNearestShelf(Vector3.Zero, ItemType.POWDER));
        Assert.Equal(2, Stock.GetServiceAmount(ServiceEnum.POWDER));

        // Giving back more than was promised is capped: 5 against 1 frees just the 1, and the
        // stock is 3 again.
        Racks.UnreserveItems(above, 5);
        Assert.Equal(3, Stock.GetServiceAmount(ServiceEnum.POWDER));
    }

    [Theory]
    [InlineData(ItemType.POWDER, 5, 2, 3, 3, false)]
    [InlineData(ItemType.POWDER, 1, 4, 0, 0, false)]
    [InlineData(ItemType.POWDER, 3, -2, 3, 3, false)]
    [InlineData(ItemType.POWDER, 40, 0, 40, SampleGoods.ShelfCapacity, false)]
    [InlineData(ItemType.POWDER, -3, 0, 0, 0, true)]
    [InlineData(ItemType.GEL, 4, 0, 4, 0, true)]
    public void ASavedShelfIsSettledAndShown(ItemType type, int amount, int reserved, int left, int shown, bool warns)
    {
        // Loading settles this same object, which is why it is read afterwards. Reserved units are
        // taken off, as in 5 - 2 = 3, with 1 - 4 stopping at 0, and a negative reservation counts
        // as none. An overfull 40 stays saved though the view shows a full shelf, and an emptied
        // entry loses its kind.
        RackShelfData saved = new() { ItemType = type, Amount = amount, ReservedAmount = reserved };
        _room.Stage.Log.Warnings.Clear();

        var shelf = Rack(default, saved).Shelves[0];

        Assert.Equal((left > 0 ? type : ItemType.NONE, left, 0), (saved.ItemType, saved.Amount, saved.ReservedAmount));
        Assert.Equal(shown, shelf.ItemsCount);
        Assert.Equal(warns, _room.Stage.Log.Warnings.Count > 0);
    }

    [Fact]
    public void ARackThatNamesAnUnknownItemAndHasTooManyShelvesLoadsAndKeepsThem()
    {
        var rack = Rack(default, new() { SpecificItemId = 99 }, new(), new(), Shelf(3));

        // The fourth shelf is one more than the rack shows, yet its 3 units stay in the model so
        // that saving does not lose them.
        var saved = _room.ModelOf<RackModel>(rack).Shelfs;
        Assert.Equal((99, 3), (saved[0].SpecificItemId, saved[3].Amount));
        Assert.Contains(_room.Stage.Log.Warnings, warning => warning.Contains("unknown item 99"));
    }

    [Fact]
    public void AReleasedRackTakesItsGoodsAlongAndItsViewComesBackEmpty()
    {
        var rack = Rack(default, Shelf(4));
        var model = _room.ModelOf<RackModel>(rack);

        _room.Items.Release(rack);
        Assert.Empty(Stock.AllShelves);

        Assert.Same(rack, Rack());
        Assert.Empty(rack.Owner.GetAllInChildren<ConsumableView>());
        Assert.Equal(4, ((RackView)_room.Place(model)).Shelves[0].ItemsCount);
    }

    [Fact]
    public void ARackIsBusyWhileAnyCustomerHoldsIt()
    {
        var rack = Rack();
        SampleCustomer ann = new(), bob = new();
        List<bool> changes = [];
        rack.OnReserverdChanged += changes.Add;

        rack.Reserve(ann, true);
        rack.Reserve(bob, true);
        rack.Reserve(ann, false);
        Assert.True(rack.IsBusy);

        rack.Reserve(bob, false);
        rack.Reserve(ann, true);
        rack.Unreserve();
        Assert.False(rack.IsBusy || _room.ModelOf<RackModel>(rack).IsReserved);
        // The event marks the first customer coming and the last one leaving; Unreserve clears the
        // rack without raising it, so the list ends with true.
        Assert.Equal([true, false, true], changes);
    }

    [Fact]
    public void ACarriedRackStillBelongsWhereItStood()
    {
        var rack = Rack(Vector3.One);
        var pickable = rack.Owner.Require<IPickable>();

        pickable.RaisePickingStarted();
        pickable.ReplacingStart();
        pickable.ReplaceTo(new Vector3(4f));
        Assert.Equal(Vector3.One, rack.ActualPosition);

        // A position alone moves the carried view; giving a rotation with it settles the item and
        // updates ActualPosition.
        pickable.ReplaceTo(new Vector3(2f), Vector3.Zero);
        Assert.Equal(new(2f), rack.ActualPosition);
    }

    [Fact]
    public void AShelfCanBeLookedAtOnlyWithABoxInHand()
    {
        var collider = Rack().Shelves[0].InteractionCollider;
        Assert.False(collider.Enabled);

        SignalsHub.DispatchSync(new BoxGrabbedSignal());
        Assert.True(collider.Enabled);

        SignalsHub.DispatchSync(new BoxDroppedSignal());
        Assert.False(collider.Enabled);

        // The box is grabbed again so that the collider is on before the placement has to turn it
        // off.
        SignalsHub.DispatchSync(new BoxGrabbedSignal());
        SignalsHub.DispatchSync(new ItemPlacedSignal());
        Assert.False(collider.Enabled);
    }

    private static RackShelfData Shelf(int powder) => new() { ItemType = ItemType.POWDER, Amount = powder };

    private RackView Rack(Vector3 position = default, params List<RackShelfData> shelves) =>
        (RackView)_room.Place(_room.Items.GetModel(new RackDTO(Goods.Rack.Id, Guid.NewGuid(), shelves)), position);

    /// <summary>Offers the shelf that many units, and returns how many it took.</summary>
    private int Put(RackShelfView shelf, ItemConfig kind, int units)
    {
        var before = shelf.ItemsCount;
        for (var i = 0; i < units; i++)
        {
            var item = _room.Get<IPrefabPool>().Spawn(kind.DataConfig!.Prefab).Require<IGridItem>();
            // The kind is set before the shelf is asked, since it decides by ItemId. Refused units
            // are passed over, and the change in ItemsCount tells how many were taken.
            item.ItemId = kind.Id;
            if (shelf.CanPlaceItem(item))
                shelf.PlaceItem(item);
        }

        return shelf.ItemsCount - before;
    }
}
