/*
 * Starts the game headless with sample goods and scripted ads, and lets tests drive deliveries by
 * signals. Orders and skips go out through SignalsHub and then let frames pass, so the services
 * have reacted before the caller looks. Results can be read from the live services or from the
 * files on the machine.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>The game's own scene over <see cref="SampleGoods"/>, with ways to order goods and count them on disk.</summary>
internal sealed partial class DeliveryYard : IDisposable
{
    /// <summary>
    /// Ads and Goods are set by their initializers before this body runs. Player must come first
    /// here, since the laundry is built on it.
    /// </summary>
    public DeliveryYard()
    {
        Player = new(new HeadlessMachine { Ads = Ads });
        Laundry = new(Player, Goods);
    }

    public ScriptedAdNetwork Ads { get; } = new();
    public Playtest.Playing.Player Player { get; }
    public SampleGoods Goods { get; } = new();
    public SampleLaundry Laundry { get; }
    public DeliveryService Deliveries => Player.See<DeliveryService>();
    public BoxesService Boxes => Player.See<BoxesService>();
    public IReadOnlyList<BoxItemData> Live => Boxes.GetViews();

    /// <summary>Units still on their way, as the laundry's file lists them.</summary>
    public int UnitsInFile => JObject.Parse(Player.Machine.Files["LaundryData.json"])["DeliveryQueue"]!
        .Sum(order => order["Items"]!.Count());

    /// <summary>Boxes in the session as it was last written to disk.</summary>
    public int BoxesOnDisk => Player.Machine.Files.Names.Contains(KeyValueStore.DefaultFileName)
        ? BoxTag().Count((string?)JObject.Parse(Player.Machine.Files[KeyValueStore.DefaultFileName])["session"] ?? "")
        : 0;

    /// <summary>
    /// Each argument is one unit, so naming the same config twice orders two of it.
    /// </summary>
    public void Order(params ItemConfig[] units)
    {
        SignalsHub.DispatchAsync(new DeliveryOrderCreatedSignal([.. units.Select(unit => unit.Id)]));
        Player.WaitFrames(2);
    }

    public void SetEnergy(int amount)
    {
        var energy = Player.See<IEnergyService>();
        // Spends whatever is held before adding, so the amount replaces the old one: 30 held and 5
        // asked for ends at 5.
        energy.TryUseEnergy(energy.Energy);
        energy.IncreaseEnergy(amount);
    }

    public void SkipWithEnergy()
    {
        SignalsHub.DispatchAsync(new SkipCurrentDeliveryWithEnergySignal());
        Player.WaitFrames();
    }

    /// <summary>
    /// Asks the running game's data handler for the queue, whereas UnitsInFile parses the stored
    /// file.
    /// </summary>
    public List<DeliveryOrder> FileQueue => Player.See<ILaundryDataHandler>().GetDeliveryQueue();

    public void Dispose() => Player.Dispose();

    /// <summary>
    /// BoxesOnDisk counts this name in the session text, so it relies on each saved box writing it
    /// exactly once.
    /// </summary>
    [GeneratedRegex("BoxItemData")]
    private static partial Regex BoxTag();
}
