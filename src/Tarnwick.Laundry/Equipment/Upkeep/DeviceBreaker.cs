using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;

namespace Tarnwick.Laundry.Equipment.Upkeep;

/// <summary>Wears every device by the same amount at the end of each cycle, even one that was cut short.</summary>
public sealed class DeviceBreaker
{
    private readonly HashSet<Device> _devices = [];
    private readonly float _damage;

    public DeviceBreaker(IItemProducer producer, float damage)
    {
        _damage = damage;
        producer.OnModelCreatedEvent += OnModelCreated;
    }

    // A device is announced again each time it comes out of the warehouse.
    private void OnModelCreated(ItemModel model)
    {
        if (model is Device device && _devices.Add(device))
            device.OnProcessEndedEvent += Wear;
    }

    private void Wear(Device device) => device.Break(_damage);
}
