using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Composition;

public interface IDeviceConfig
{
    ItemConfigDatabase ItemDatabase { get; }

    /// <summary>The seconds that any wash takes while the laundry is at its first level.</summary>
    float FirstLevelWashingDuration { get; }
}
