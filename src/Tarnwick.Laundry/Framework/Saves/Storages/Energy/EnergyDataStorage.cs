namespace Tarnwick.Laundry.Framework.Saves.Storages.Energy;

public sealed class EnergyDataStorage(IJsonSaveLoadService files) : DataStorageBase<EnergyData>(files, RecordFiles.Energy)
{
    private const int StartingEnergy = 100;

    /// <summary>The record of a first launch, and of a file that reads as none: a class's own record holds no energy.</summary>
    public static EnergyData Blank() => new() { Value = StartingEnergy };

    public override EnergyData CreateData() => Blank();
}
