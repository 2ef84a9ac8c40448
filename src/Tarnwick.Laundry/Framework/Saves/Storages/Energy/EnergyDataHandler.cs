/*
 * Reads the energy from the stored record. A change goes into the record and is saved before the
 * signal, so a listener that reads it back finds the new value.
 */
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Energy;

public sealed class EnergyDataHandler(IDataStorage<EnergyData> storage) : IEnergyDataHandler, IEarlyContainerConstructable
{
    public int GetEnergy() => storage.Data.Value;

    public void SetEnergy(int value)
    {
        storage.Data.Value = value;
        storage.Save();
        SignalsHub.DispatchAsync(new EnergyChangedSignal(value));
    }
}
