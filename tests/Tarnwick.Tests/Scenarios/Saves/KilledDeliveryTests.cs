/*
 * Speeds up a queued delivery, copies the save files once a chosen number of boxes has landed, and
 * continues the game from that copy on a second machine.
 */
using Newtonsoft.Json.Linq;
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>A delivery of four boxes sped up with energy, and the game killed while its boxes land.</summary>
public sealed class KilledDeliveryTests : IDisposable
{
    private const int Units = 4;

    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheEnergyStaysSpentAndTheRestOfTheBoxesLandAtOnceAfterTheRelaunch(int landed)
    {
        _player.StartFrom(new() { Deliveries = [[.. Enumerable.Repeat(ConsumableItems.Bleach, Units)]] });
        var energy = _player.See<IEnergyService>().Energy;
        _player.Press(Shortcut.SkipDelivery);
        _player.WaitUntil($"{landed} boxes lie in the bay", () => _player.Boxes().Count >= landed, 1f);
        // The wait accepts any count from the wanted one up, so this rules out a frame that landed
        // several boxes at once.
        Assert.Equal(landed, _player.Boxes().Count);
        var spent = energy - _player.See<IEnergyService>().Energy;
        Assert.True(spent > 0, "The skip took no energy.");

        // Copied before the first player closes, so nothing that closing writes can reach the
        // copy.
        HeadlessMachine killed = new();
        foreach (var name in _player.Machine.Files.Names)
            killed.Files[name] = _player.Machine.Files[name];
        _player.Close();
        // With one box landed, the copied save must still hold 4 - 1 = 3 units.
        Assert.Equal(Units - landed, UnitsOnTheirWay(killed.Files));

        using Player relaunched = new(killed);
        relaunched.ContinueGame();
        Assert.Equal(energy - spent, relaunched.See<IEnergyService>().Energy);
        relaunched.WaitUntil("the rest of the boxes land", () => relaunched.Boxes().Count == Units, 1f);
        // The wait above ends as soon as the count reaches four; this extra second would expose a
        // box delivered twice.
        relaunched.Wait(1f);
        Assert.Equal(Units, relaunched.Boxes().Count);
        Assert.Empty(relaunched.See<DeliveryService>().GetItems());
        Assert.False(relaunched.See<DeliveryService>().IsTiming);
    }

    /// <summary>
    /// Adds up the items of each queued order, so it counts units, not orders; a missing key throws
    /// instead of counting as zero.
    /// </summary>
    private static int UnitsOnTheirWay(MemoryFiles files) =>
        JObject.Parse(files["LaundryData.json"])["DeliveryQueue"]!.Sum(order => order["Items"]!.Count());
}
