using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Playtest.Playing;

/// <summary>
/// Plays whole days the way a sensible owner would: stocks the shelves and buys what the laundry lacks each morning, opens
/// the sign, serves whoever reaches the register with what the laundry can give, empties the tip jar, mends what breaks and
/// sleeps in the car at night. Bought machines stand at once where a player would put them, as if carried in from the box.
/// </summary>
public sealed class ScriptedPlayer(Player player)
{
    // Enough of each washing aid on the shelves for a busy day.
    private const int StockWanted = 12;

    // Spots along the walls, in the order in which a player fills them, and which way each faces. Those left of the first
    // room's wall stand in the room beside it, once that is bought.
    private static readonly Spot[] WasherSpots =
    [
        new(new(-3.2f, 0f, 6.5f), 0f), new(new(-2.4f, 0f, 6.5f), 0f), new(new(-1.6f, 0f, 6.5f), 0f),
        new(new(-9.2f, 0f, 6.5f), 0f), new(new(-8.4f, 0f, 6.5f), 0f), new(new(-7.6f, 0f, 6.5f), 0f), new(new(-6.8f, 0f, 6.5f), 0f),
    ];

    private static readonly Spot[] DryerSpots = [new(new(-3.3f, 0f, 4.6f), 90f), new(new(-9.3f, 0f, 4.6f), 90f), new(new(-9.3f, 0f, 3.6f), 90f)];

    private static readonly Spot[] BoardSpots = [new(new(-3.3f, 0f, 3.2f), 90f), new(new(-9.3f, 0f, 2.2f), 90f)];

    private static readonly Spot[] SeatSpots = [new(new(-3.4f, 0f, 1.4f), -90f), new(new(-9.4f, 0f, 1.0f), -90f)];

    private static readonly Spot[] PlantSpots = [new(new(-9.5f, 0f, 0.5f), 0f), new(new(-4.6f, 0f, 6.5f), 0f)];

    // The small things bought while saving up, in order, and where each goes.
    private static readonly ItemConfig[] Treats =
        [FurnishingItems.PlasticChair, FurnishingItems.Fern, FurnishingItems.CoffeeTable];

    private static readonly Spot[] TreatSpots =
    [
        new(new(3.4f, 0f, 4.6f), 90f), new(new(3.4f, 0f, 6.4f), 0f), new(new(3.3f, 0f, 3.7f), 90f),
    ];

    private readonly HashSet<IOrder> _handled = [];
    private readonly List<string> _bought = [];
    private int _served;
    private readonly Dictionary<Spot[], int> _filled = [];
    private int _day;
    private int _treated;

    /// <summary>What a day came to: the money and level at its end, the customers served in it and what was bought.</summary>
    public sealed record DayPlayed(int Day, int Money, int Level, int Served, int WorkingMachines, IReadOnlyList<string> Bought);

    public int Money => player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;

    /// <summary>The level as the player sees it, from 1.</summary>
    public int Level => player.See<RankWrapper>().GetCurrentRank() + 1;

    /// <summary>Washers that can take a customer's wash now.</summary>
    public int WorkingWashers => player.See<IItemHandler>().GetAllModelsOf<WashingMachine>().Count(washer => !washer.IsBreak);

    /// <summary>The least that puts a washer back to work: the cheapest washer, or mending the cheapest broken one.</summary>
    public int CheapestWayBack => Math.Min(
        Price(MachineItems.Washers[0]),
        player.See<IItemHandler>().GetAllModelsOf<WashingMachine>().Where(washer => washer.IsBreak).Select(MendingCost).DefaultIfEmpty(int.MaxValue).Min());

    /// <summary>A pack of washing aids costs its price for each unit in it.</summary>
    public static int PackPrice(ItemConfig config) => Price(config) * config.CountInPack;

    private readonly record struct Spot(Vector3 Position, float Yaw);

    public DayPlayed PlayDay(int day)
    {
        _served = 0;
        _day = day;
        _bought.Clear();
        Mend();
        Shop();
        if (!player.See<SignHandler>().IsOpen)
            player.TurnTheSign();

        var clock = player.See<IDayCirculHandler>();
        while (!clock.IsEnd)
        {
            player.WaitUntil("something to attend to", () =>
            {
                ServeTheHead();
                return clock.IsEnd || Time.Scale == 0f || Jar()?.HasMoney == true;
            }, WorkingDay.Hours.RealTimeSecondsInDay * 2f);

            if (Time.Scale == 0f)
                CloseTheNewLevel();
            if (Jar() is { HasMoney: true } jar)
            {
                jar.Interact();
                CollectCoins();
            }
        }

        // What was earned today is spent tonight, so that the machines stand ready for the morning.
        CollectCoins();
        Mend();
        Shop();
        var played = new DayPlayed(day, Money, Level, _served, WorkingWashers, [.. _bought]);
        player.UseTheCar();
        player.StartNextDay();
        if (Time.Scale == 0f)
            CloseTheNewLevel();
        return played;
    }

    private void ServeTheHead()
    {
        var orders = player.See<LaundryOrderProcessor>();
        foreach (var client in player.See<IClientSessionDataHandler>().ActiveClients)
        {
            if (orders.GetOrder(client) is not { } order || orders.GetOrderStatus(order) != OrderStatus.PENDING || !_handled.Add(order))
                continue;

            player.See<AutoOrderProcessor>().Process(order, status =>
            {
                if (status is OrderStatus.COMFIRMED or OrderStatus.CONFIRMED_PARTIALLY)
                    _served++;
            });
        }
    }

    /// <summary>
    /// Empties the washers' coin slots into the wallet, as the collecting tool does. The tutorial lets the player use the tool
    /// only once the second licence is bought, so until then the coins wait in the machines.
    /// </summary>
    private void CollectCoins()
    {
        if (!player.See<ILicensesService>().IsLicenseBought(2))
            return;

        foreach (var slot in player.World.Scenes.Active.Root.GetAllInChildren<CoinReceiverDevice>())
        {
            if (slot.HasMoney && slot.TryTakeMoney(slot.Amount) is { } coins)
                player.See<ILocalWalletHandler>().AddIncome(new(coins, OperationType.INCOME));
        }
    }

    private void CloseTheNewLevel()
    {
        player.Press(GamepadButton.East);
        player.Wait(0.5f);
    }

    private TipContainerView? Jar() => player.World.Scenes.Active.Root.GetInChildren<TipContainerView>();

    /// <summary>Everything worn below a third is mended in full, as far as the money goes, the way the wrench charges.</summary>
    private void Mend()
    {
        foreach (var device in player.See<IItemHandler>().GetAllModelsOf<Device>().Where(device => device.DurabilityPercent < 0.34f))
        {
            var cost = MendingCost(device);
            if (Money >= cost && Pay(cost))
            {
                device.TryRepair(Missing(device));
                _bought.Add("repair");
            }
        }
    }

    /// <summary>
    /// Stock first, then the next licence, then the machines that earn most for their price, then room to grow, then what makes
    /// customers tip better. Once the next room may be bought, nothing else is until it is.
    /// </summary>
    private void Shop()
    {
        Stock(ConsumableItems.Powder);
        if (player.See<ILicensesService>().IsLicenseOpened(2) && !player.See<ILicensesService>().IsLicenseBought(2))
            BuyLicense(2);
        if (Level >= 2)
        {
            Stock(ConsumableItems.Bleach);
            Stock(ConsumableItems.Conditioner);
        }

        TryStand(MachineItems.IroningBoards[0], BoardSpots, upTo: 1);
        TryStand(MachineItems.Washers[0], WasherSpots, upTo: 2);

        TryTreat();
        if (!TryBuyRoom(RoomsForSale.Left))
            return;

        TryStand(MachineItems.Dryers[0], DryerSpots, upTo: 1);
        TryStand(MachineItems.Washers[1], WasherSpots, upTo: 3);
        TryTreat();
        TryStand(MachineItems.Dryers[0], DryerSpots, upTo: 2);
        TryStand(FurnishingItems.Bench, SeatSpots, upTo: 1);
        TryStand(FurnishingItems.Fern, PlantSpots, upTo: 1);
        TryStand(MachineItems.Washers[2], WasherSpots, upTo: 5);
        TryStand(MachineItems.IroningBoards[0], BoardSpots, upTo: 2);
        TryStand(FurnishingItems.Bench, SeatSpots, upTo: 2);
        TryStand(FurnishingItems.Fern, PlantSpots, upTo: 2);
        TryStand(MachineItems.Washers[1], WasherSpots, upTo: 7);
        TryStand(MachineItems.Dryers[1], DryerSpots, upTo: 3);
    }

    /// <summary>
    /// One small piece of furniture a day, while saving up: cheap enough not to hold up the room for long, and customers tip
    /// better for each.
    /// </summary>
    private void TryTreat()
    {
        if (_treated == _day)
            return;

        var next = _filled.GetValueOrDefault(TreatSpots);
        if (Treats.Skip(next).FirstOrDefault() is { } treat && Price(treat) <= Money && IsOffered(treat))
        {
            TryStand(treat, TreatSpots, upTo: next + 1);
            _treated = _day;
        }
    }

    private void Stock(ItemConfig config)
    {
        if (!IsOffered(config))
            return;

        var sample = config.DataConfig!.Prefab.Sample.Get<IGridItem>()!;
        var session = player.See<ILaundrySessionDataHandler>();
        while (session.GetServiceAmount(config.Type) < StockWanted && Money >= PackPrice(config))
        {
            // A shelf that holds this aid already or nothing yet, with room for the whole pack.
            var shelf = player.World.Scenes.Active.Root.GetAllInChildren<RackShelfView>().FirstOrDefault(shelf =>
                (shelf.SpecificItem is null || shelf.SpecificItem == config)
                && (!session.ShelfHasRegisteredType(shelf) || session.GetShelfItemType(shelf) == config.Type || shelf.ItemsCount == 0)
                && shelf.CalculateAvailableItemsCount(sample) >= config.CountInPack);
            if (shelf is null || !Pay(PackPrice(config)))
                return;

            if (shelf.ItemsCount == 0)
                session.SetShelfType(shelf, config.Type);
            player.See<IItemsGridService>().FillGrid(shelf, sample, config, config.CountInPack, silent: false);
            _bought.Add(Name(config));
        }
    }

    private void BuyLicense(int number)
    {
        var license = player.See<ILicensesService>().GetLicenseConfig(number)!;
        if (Money >= license.Price && Pay(license.Price))
        {
            player.See<ILicensesService>().BuyLicense(number);
            _bought.Add($"licence {number}");
        }
    }

    /// <param name="upTo">How many of the spots should be filled, with this or what came before it.</param>
    private void TryStand(ItemConfig config, Spot[] spots, int upTo)
    {
        var next = _filled.GetValueOrDefault(spots);
        if (next >= upTo || next >= spots.Length || Money < Price(config) || !IsOffered(config))
            return;
        if (spots[next].Position.X < SitePlan.StartingRoom.Min.X && !player.See<RoomExpandingHandler>().IsUnlocked(RoomsForSale.Left.RoomID))
            return;
        if (!Pay(Price(config)))
            return;

        var item = player.See<IItemHandler>().Create(config.Id, ghost: false);
        var carried = item.Owner.Require<TransportedObject>();
        carried.Initialize();
        carried.ReplaceTo(spots[next].Position, new Vector3(0f, spots[next].Yaw, 0f));
        _filled[spots] = next + 1;
        _bought.Add(Name(config));
    }

    /// <summary>Whether the room is open now. Until it is, the money is saved for it.</summary>
    private bool TryBuyRoom(RoomConfig room)
    {
        var rooms = player.See<RoomExpandingHandler>();
        var offer = rooms.GetUnlockableConfig(room.RoomID);
        if (!rooms.IsUnlocked(room.RoomID) && rooms.IsRequiredLevel(room.RoomID, Level - 1) && Money >= offer.BuyProduct.GetCost())
            rooms.TryUnlock(room.RoomID, () => _bought.Add($"room {room.RoomID}"));
        return rooms.IsUnlocked(room.RoomID);
    }

    /// <summary>Machines come with licences, furniture with levels.</summary>
    private bool IsOffered(ItemConfig config) => config.DataConfig switch
    {
        DeviceConfiguration device => player.See<ILicensesService>().IsDeviceUnlocked(device),
        FurnitureConfig => Catalogue.Unlocks.ContentList.Any(entry => entry.ItemConfig == config && entry.RequiredLevel < Level),
        _ => player.See<ILicensesService>().IsItemUnlocked(config.Type),
    };

    private bool Pay(int amount)
    {
        var paid = false;
        player.See<IPurchaseService>().TryPurchase(new(Transaction.Coins(amount), OperationType.ITEM_BUY), () => paid = true);
        return paid;
    }

    private static int MendingCost(Device device) =>
        (int)MathF.Round(Missing(device) * Configs.Prices.PriceRepairUnit.Price, MidpointRounding.ToEven);

    private static int Missing(Device device) =>
        (int)MathF.Ceiling(device.DurabilityProperty.MaxValue - device.DurabilityProperty.Value);

    private static int Price(ItemConfig config) => config.Product.Transaction.GetCost();

    private static string Name(ItemConfig config) => config.ItemView.ItemName;
}
