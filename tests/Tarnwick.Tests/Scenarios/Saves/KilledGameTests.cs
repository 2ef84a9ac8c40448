using System.Text;
using Newtonsoft.Json.Linq;
using Tarnwick.Content.Items;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>
/// The game stopped dead at every moment at which it commits a file: what the disk then holds is all that a relaunch has. The
/// files are written on their own thread, as on the desktop, to a slow disk.
/// </summary>
public sealed class KilledGameTests : IDisposable
{
    private const int Money = 5_000;

    private static readonly ItemConfig[] Order = [MachineItems.Washers[0], ConsumableItems.Bleach];

    // Each operation on the saving thread takes a while of play, so that a save spans frames.
    private readonly Player _player = new(new HeadlessMachine { SavesAside = true, SavingSlowness = TimeSpan.FromMilliseconds(10) });
    private readonly List<Dictionary<string, string>> _killed = [];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ABoughtDeliveryEitherArrivesOrItsMoneyIsBackWhereverTheGameIsKilled()
    {
        _player.StartFrom(new() { Money = Money, TimeOfDay = 0.3f, IsOpen = true });
        var files = _player.Machine.Files;
        files.FailWhen = KillAtCommits(files);

        var price = Buy();

        // The window loses the focus at once, which saves the session there and then.
        _player.See<IPlayerDataHandler>().SaveImmediately();
        Kill(files);
        _player.WaitUntil("the boxes have come", () => Goods(Disk(files)) == Order.Length && Pending(Disk(files)) == 0, 120f);
        files.FailWhen = null;
        Kill(files);
        List<Dictionary<string, string>> killed;
        lock (_killed)
            killed = _killed.ConvertAll(AsRelaunched);

        Assert.All(killed, disk => Assert.True(
            Goods(disk) == Order.Length || (Goods(disk) == 0 && Coins(disk) == Money),
            $"{Goods(disk)} of {Order.Length} goods and {Coins(disk)} coins, having paid {price} of {Money}"));
    }

    [Fact]
    public void ANewGameKilledWhileItIsFurnishedComesBackWithItsEquipmentOnce()
    {
        var files = _player.Machine.Files;
        _player.WaitUntil("the menu offers a new game", () => _player.CanClick("Menu/newGame"));
        files.FailWhen = KillAtCommits(files);
        _player.Click("Menu/newGame");
        _player.WaitForLoading();
        _player.ReadTheFirstPage();
        _player.Wait(1f);
        _player.Close();
        files.FailWhen = null;
        var furnished = Equipment(Disk(files));
        Assert.NotEmpty(furnished);

        Assert.NotEmpty(_killed);
        foreach (var disk in _killed)
        {
            HeadlessMachine machine = new();
            foreach (var (name, text) in disk)
                machine.Files[name] = text;
            using (Player relaunched = new(machine))
                SaveDamageTests.Play(relaunched);

            var equipment = Equipment(Disk(machine.Files));
            Assert.Equal(equipment.Distinct(), equipment);
            Assert.Equal(furnished.Count, equipment.Count);
        }
    }

    /// <summary>Copies the disk before each rename and delete, which is where a file's text changes, on whichever thread.</summary>
    private Func<FileOperation, string, bool> KillAtCommits(MemoryFiles files) => (operation, _) =>
    {
        if (operation is FileOperation.Move or FileOperation.Delete)
            Kill(files);
        return false;
    };

    private void Kill(MemoryFiles files)
    {
        var disk = Disk(files);
        lock (_killed)
            _killed.Add(disk);
    }

    /// <summary>What the shopping cart does with its buy button.</summary>
    private long Buy()
    {
        var cart = _player.See<ITabletStorageService>();
        foreach (var kind in Order)
            cart.GetOrCreateNewCardData(kind).AddedCount.Value = 1;
        var price = Order.Aggregate(Transaction.Coins(0), (total, kind) => total + kind.PackPrice).GetCost();
        _player.See<IPurchaseService>().TryPurchase(
            new(Transaction.Coins((int)price), OperationType.ITEM_BUY),
            () => cart.AddToDelivery(cart.GetAllItems().Values));
        return price;
    }

    /// <summary>The files as the next launch finds them, once it has finished what the kill cut short.</summary>
    private static Dictionary<string, string> AsRelaunched(Dictionary<string, string> disk)
    {
        MemoryFiles copy = new();
        foreach (var (name, text) in disk)
            copy[name] = text;
        DataFolder folder = new(copy);
        return disk.Keys.Where(name => folder.Read(name) is not null).ToDictionary(name => name, name => folder.Read(name)!);
    }

    private static Dictionary<string, string> Disk(MemoryFiles files) =>
        files.Snapshot().ToDictionary(file => file.Key, file => Encoding.UTF8.GetString(file.Value));

    private static JObject Session(Dictionary<string, string> disk) =>
        TypedJsonSerializer.Deserialize<JObject>((string)JObject.Parse(disk[KeyValueStore.DefaultFileName])["session"]!);

    private static int Coins(Dictionary<string, string> disk) =>
        (int)JObject.Parse((string)Session(disk)["FinanceCollection"]!)["Object"]!["FinanceCollection"]![0]!["Amount"]!;

    private static int Pending(Dictionary<string, string> disk) =>
        JObject.Parse(disk["LaundryData.json"])["DeliveryQueue"]!.Sum(order => order["Items"]!.Count());

    /// <summary>The Guids of the placed items, as often as each is saved.</summary>
    private static List<string> Equipment(Dictionary<string, string> disk) =>
        disk.ContainsKey(KeyValueStore.DefaultFileName) && Session(disk)["ItemData"] is { } items
        ? [.. JArray.Parse((string)JObject.Parse((string)items!)["Object"]!["ItemsInLaundry"]!).Select(item => (string)item["itemDTO"]!["Guid"]!)]
        : [];

    /// <summary>The units on their way and the boxes that have come.</summary>
    private static int Goods(Dictionary<string, string> disk) => Pending(disk) + Session(disk)["BoxesData"]!["Boxes"]!["$values"]!.Count();
}
