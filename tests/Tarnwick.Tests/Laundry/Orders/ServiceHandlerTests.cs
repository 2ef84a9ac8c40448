/*
 * Checks which amounts of services are kept in stock, and what the offer of unlocked services
 * reports from machines and racks. The stockroom fixture supplies the handler and places the
 * goods, so the tests work on real models.
 */
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Orders;

public sealed class ServiceHandlerTests : IDisposable
{
    private readonly Stockroom _room = new();

    private IServiceHandler Services => _room.Get<IServiceHandler>();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void OnlyPositiveAmountsOfConsumablesAreStocked()
    {
        Services.Add(ServiceEnum.DRYER, 5);
        Services.Add(ServiceEnum.POWDER, 0);
        Services.Remove(ServiceEnum.GEL, 1);
        Services.Add(ServiceEnum.BLEACH, 2);
        Services.Add(ServiceEnum.BLEACH, 4);
        Services.Remove(ServiceEnum.BLEACH, 1);
        Services.Remove(ServiceEnum.BLEACH, -9);

        // The dryer is no consumable, the zero is ignored, and removing gel that was never stocked
        // leaves no entry. Bleach goes 2 + 4 - 1 = 5, and removing -9 does not add 9.
        Assert.Equal([new(ServiceEnum.BLEACH, 5)], Services.GetAll());
    }

    [Fact]
    public void TheOfferCountsFreeMachinesAndGoodsOnRacksOfLicensedServices()
    {
        var dryers = Enumerable.Range(0, 4).Select(_ => _room.ModelOf<Dryer>(_room.Place(_room.Goods.Dryer))).ToList();
        dryers[0].Break(float.MaxValue);
        dryers[1].Use();
        dryers[2].Reserve(true);
        Hands.Take(_room.Place(_room.Goods.Dryer).Owner.Require<IPickable>());
        _room.Place(new RackModel(_room.Goods.Rack.Id, Guid.NewGuid(), [new() { ItemType = ItemType.POWDER, Amount = 3 }]));
        Services.Add(ServiceEnum.BLEACH, 9);

        // Of five dryers one is broken, one running, one reserved and one carried, which leaves 1.
        // Bleach shows 0 despite the 9 in stock, because only goods on racks count.
        Assert.Equal(
            [new(ServiceEnum.DRYER, 1), new(ServiceEnum.POWDER, 3), new(ServiceEnum.BLEACH, 0)],
            Services.GetUnlockedAll());

        _room.Items.ResetAllItems();
        // The reset raises the free dryers from 1 to 3, as when the running and the reserved one
        // are freed. Services passed as arguments are left out of the offer.
        Assert.Equal([new(ServiceEnum.DRYER, 3)], Services.GetUnlockedAll([ServiceEnum.POWDER, ServiceEnum.BLEACH]));
    }
}
