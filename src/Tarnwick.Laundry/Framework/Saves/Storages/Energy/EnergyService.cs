/*
 * Adds and spends energy through the data handler, which holds the value.
 */
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Energy;

public sealed class EnergyService(IEnergyDataHandler energyDataHandler) : IEnergyService, IEarlyContainerConstructable
{
    public int Energy => energyDataHandler.GetEnergy();

    public void IncreaseEnergy(int amount) => energyDataHandler.SetEnergy(Energy + amount);

    /// <summary>
    /// Spends all or nothing: from 30, using 30 leaves 0, while 31 returns false and changes
    /// nothing.
    /// </summary>
    public bool TryUseEnergy(int amount)
    {
        if (Energy < amount)
            return false;

        energyDataHandler.SetEnergy(Energy - amount);
        return true;
    }
}
