/*
 * Reads the stored energy, or replaces it with a whole new value.
 */
namespace Tarnwick.Laundry.Framework.Saves.Storages.Energy;

public interface IEnergyDataHandler
{
    int GetEnergy();

    void SetEnergy(int value);
}
