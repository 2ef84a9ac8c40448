using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment.Devices;

public sealed class MachineCountTests : IDisposable
{
    private readonly Machinery _machinery = new();

    public void Dispose() => _machinery.Dispose();

    [Fact]
    public void AWasherIsCountedOnceWhileItStandsByWhicheverRoadItCame()
    {
        // Restored: initialised, then put where it was saved.
        var restored = _machinery.Place<WashingMachineView>(_machinery.Washer);

        // Unpacked from a box: nobody told its placing to report to it before it was stood down.
        var unpacked = (WashingMachineView)_machinery.Items.Create(_machinery.Items.GetModel(_machinery.Washer.Id), ghost: false);
        var placing = unpacked.Owner.Require<TransportedObject>();
        placing.ReplaceTo(new Vector3(2f, 0f, 0f), Vector3.Zero);
        placing.ReplaceTo(new Vector3(2f, 0f, 0f), Vector3.Zero);
        Assert.Equal((2, true), (_machinery.CountedMachines, unpacked.IsCounted));

        // Bought from the warehouse: a ghost counts only once it stands.
        var bought = (WashingMachineView)_machinery.Items.Create(_machinery.Items.GetModel(_machinery.Washer.Id), ghost: true);
        Hands.Take(bought.Owner.Require<TransportedObject>());
        Assert.Equal(2, _machinery.CountedMachines);
        bought.Owner.Require<TransportedObject>().ReplaceTo(new Vector3(-2f, 0f, 0f), Vector3.Zero);
        Assert.Equal(3, _machinery.CountedMachines);

        // Carried off and put in the warehouse: counted off once, though picking up and removing both tell it.
        Hands.Take(placing);
        placing.Remove().Forget();
        _machinery.Items.Release(unpacked);
        Assert.Equal(2, _machinery.CountedMachines);

        // A dryer is no washing machine.
        _machinery.Place<DryerView>(_machinery.Dryer);
        Assert.Equal(2, _machinery.CountedMachines);
        Assert.True(restored.IsCounted);

        // Sold where it stands: its view goes back to the pool.
        _machinery.Items.Release(restored);
        Assert.Equal((1, false), (_machinery.CountedMachines, restored.IsCounted));
    }
}

/// <summary>At the first rank every wash is short.</summary>
public sealed class FirstLevelWashTests : IDisposable
{
    private readonly Machinery _beginner = new(rank: 0);

    public void Dispose() => _beginner.Dispose();

    [Fact]
    public void AFirstLevelWashIsShortButTheMachineKeepsAndSavesItsOwnLength()
    {
        var washer = _beginner.Place<WashingMachineView>(_beginner.Washer);
        var own = washer.DefaultDuration;
        washer.Interact();
        _beginner.Stage.Step();
        Assert.Equal(Machinery.FirstLevelSeconds, washer.Device!.Timer.DurationInSeconds);
        _beginner.Stage.Run(Machinery.FirstLevelSeconds + 0.1f);
        Assert.False(washer.Device.IsProcessed);

        washer.Device.AddCoin(Transaction.Coins(12));
        var saved = Assert.IsType<WashingMachineDTO>(washer.Device.AsDTO());
        var durability = washer.Device.DurabilityProperty.Value;
        _beginner.Items.Release(washer);
        var loaded = Assert.IsType<WashingMachine>(_beginner.Items.GetModel(saved));
        var again = _beginner.Place<WashingMachineView>(loaded, new(2f, 0f, 0f));

        Assert.Equal((own, own, 12), (saved.MaxDuration, again.DefaultDuration, loaded.CoinAmount));
        Assert.Equal(durability, loaded.DurabilityProperty.Value);
        Assert.True(own > Machinery.FirstLevelSeconds);
    }
}
