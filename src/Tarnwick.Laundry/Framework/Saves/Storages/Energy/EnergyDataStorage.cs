namespace Tarnwick.Laundry.Framework.Saves.Storages.Energy;

public sealed class EnergyDataStorage(IJsonSaveLoadService files) : DataStorageBase<EnergyData>(files, "EnergyData")
{
    private const int StartingEnergy = 100;

    public override EnergyData CreateData() => new() { Value = StartingEnergy };
}
