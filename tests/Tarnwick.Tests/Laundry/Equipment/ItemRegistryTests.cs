/*
 * Exercises the item registry through a stockroom that is made anew for each test: creating,
 * registering, releasing, searching and saving items, and the warehouse, areas and cash register
 * that depend on them. An item has a model, which holds its identity and saved state, and a view
 * in the scene. Create makes or reuses a view, a ghost counts only after RegisterItemGhost, and
 * Release takes the view away again.
 */
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment;

public sealed class ItemRegistryTests : IDisposable
{
    private readonly Stockroom _room = new();

    private IItemHandler Items => _room.Items;
    private SampleGoods Goods => _room.Goods;

    public void Dispose() => _room.Dispose();

    [Fact]
    public void AGhostIsAnnouncedAtOnceButCountsOnlyWhenPlaced()
    {
        List<string> events = [];
        var producer = _room.Get<IItemProducer>();
        producer.OnViewCreatedEvent += _ => events.Add("+view");
        producer.OnModelCreatedEvent += _ => events.Add("+model");
        producer.OnViewRemovedEvent += _ => events.Add("-view");
        producer.OnModelRemovedEvent += _ => events.Add("-model");

        var ghost = Items.Create(Goods.Washer.Id, ghost: true);
        Assert.NotNull(Items.GetModel(ghost.GUID));
        Assert.Empty(Items.GetAllItemDTOs());
        Assert.False(Items.HasView(ghost.GUID));

        Items.Release(ghost);
        Items.Release(ghost);
        // The second release must raise no further events, and registering a ghost that has been
        // released must not bring its model back.
        Items.RegisterItemGhost(ghost);
        Assert.Null(Items.GetModel(ghost.GUID));
        Assert.False(ghost.Owner.IsActive);

        // The released view is reused for the next washer, so the same object is announced a
        // second time.
        Assert.Same(ghost, Items.Create(Goods.Washer.Id, ghost: true));
        Items.RegisterItemGhost(ghost);
        Assert.Equal(ghost.GUID, Assert.Single(Items.GetAllItemDTOs()).Guid);
        Assert.Equal(["+view", "+model", "-view", "-model", "+view", "+model"], events);
    }

    [Fact]
    public void SearchesFollowTheOrderOfRegistrationEvenAfterARelease()
    {
        var gone = _room.Place(Goods.Washer);
        _room.Place(Goods.Dryer);
        var first = _room.Place(Goods.BetterWasher);
        Items.Release(gone);
        var second = _room.Place(Goods.BetterWasher);
        var modest = _room.Place(Goods.Washer);

        Assert.Same(first, Items.GetFirstOf<Item>(ItemType.WASHING_MACHINE, _ => true));
        // Two equal better washers are left, and the later one wins; with it ruled out, the
        // earlier one still beats the modest washer registered last.
        Assert.Same(second, Items.GetFirstAndMax<Item>(ItemType.WASHING_MACHINE, _ => true));
        Assert.Same(first, Items.GetFirstAndMax<Item>(ItemType.WASHING_MACHINE, view => view != second));
        // The item type matches but the views are not racks, so the generic argument filters them
        // out and null comes back.
        Assert.Null(Items.GetFirstOf<RackView>(ItemType.WASHING_MACHINE, _ => true));
        Assert.Equal([first.GUID, second.GUID, modest.GUID], Items.GetAllModelsOf<WashingMachine>().Select(model => model.Guid));
        Assert.Same(Goods.Washer.DataConfig, Assert.Single(Items.GetUnlockedConfigs<WashingMachineConfig>()));
    }

    [Fact]
    public void EveryKindThatCanBeBoughtIsRebuiltFromItsSavedForm()
    {
        foreach (var kind in Goods.Database.ItemConfigs.Except([Goods.Coffee]))
        {
            var saved = Items.GetModel(kind.Id).AsDTO();
            // Comparing the serialized text covers nested data and the GUID too, so a field lost
            // on the way from DTO to model shows up.
            Assert.Equal(TypedJsonSerializer.Serialize(saved), TypedJsonSerializer.Serialize(Items.GetModel(saved).AsDTO()));
        }
    }

    [Fact]
    public void WhatCannotBeBuiltIsRefusedAndLeavesNoViewBehind()
    {
        var washer = _room.Place(Goods.Washer);

        Assert.Throws<KeyNotFoundException>(() => Items.Create(99, ghost: false));
        Assert.Throws<InvalidOperationException>(() => Items.Create(Goods.Coffee.Id, ghost: false));
        Assert.Throws<ArgumentException>(() => Items.GetModel(new FurnitureDTO(Goods.Washer.Id, Guid.NewGuid())));
        Assert.Throws<InvalidOperationException>(() => _room.Place(_room.ModelOf<WashingMachine>(washer)));
        // The refused calls cover an unknown id, a kind with no item form, a DTO of the wrong type
        // and a model that already has a view; the first washer must remain the sole item in the
        // scene.
        Assert.Same(washer, Assert.Single(_room.Stage.Root.GetAllInChildren<Item>()));
    }

    [Fact]
    public void AStoredItemLeavesTheWarehouseWhenItGetsAView()
    {
        var warehouse = _room.Get<Warehouse>();
        var (placed, left) = (Items.GetModel(Goods.Washer.Id), Items.GetModel(Goods.Washer.Id));
        warehouse.Add(placed);
        warehouse.Add(left);
        warehouse.Add(left);

        Items.Create(placed, ghost: false);

        Assert.Equal([left], warehouse.GetAll());
    }

    [Fact]
    public void AnAreaKnowsTheItemsThatStandInIt()
    {
        var area = _room.Stage.Root.AddChild("House").Add(new BoundedArea { AreaSize = new(4f) });
        EquipmentParent house = new(_room.Get<IItemProducer>(), [area]);
        Item[] inside = [_room.Place(Goods.Washer), _room.Place(Goods.Washer), _room.Place(Goods.Washer)];
        _room.Place(Goods.Washer, new(5f, 0f, 0f));

        Items.Release(inside[0]);
        // The task is not awaited and no frame runs, so the item must have left the area before
        // Remove first yields.
        inside[1].Owner.Require<IPickable>().Remove().Forget();

        Assert.Equal([inside[2].Owner], house.Children);
    }

    [Fact]
    public void ARegistersTipsAreSavedUntilTheyAreTaken()
    {
        var register = Assert.IsType<CashRegisterItemModel>(Items.GetModel(new CashRegisterDTO(Goods.Register.Id, default, 7)));
        register.Store(Transaction.Coins(5));
        // A negative amount is ignored: 7 saved coins and 5 stored make 12, not 9.
        register.Store(Transaction.Coins(-3));
        Assert.Equal(12, ((CashRegisterDTO)register.AsDTO()).CoinAmount);

        Assert.Equal(12, register.Take().GetCost());
        Assert.False(register.HasMoney);
    }
}
