using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Game.Composition;

public interface IDeviceConfig
{
    ItemConfigDatabase ItemDatabase { get; }
}
