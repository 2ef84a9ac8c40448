namespace Tarnwick.Laundry.Framework.Saves.Storages.Energy;

public sealed class EnergyData
{
    public int Value { get; set; }
}
