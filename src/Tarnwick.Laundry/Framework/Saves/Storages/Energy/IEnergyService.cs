namespace Tarnwick.Laundry.Framework.Saves.Storages.Energy;

/// <summary>The player's energy, which is spent to skip the wait for a delivery.</summary>
public interface IEnergyService
{
    int Energy { get; }

    void IncreaseEnergy(int amount);

    bool TryUseEnergy(int amount);
}
