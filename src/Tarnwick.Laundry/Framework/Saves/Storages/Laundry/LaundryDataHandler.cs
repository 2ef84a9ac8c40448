using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Laundry;

public sealed class LaundryDataHandler(IDataStorage<LaundryData> storage) : ILaundryDataHandler, IEarlyContainerConstructable
{
    public float GetTime() => storage.Data.TimeSeconds;

    public bool GetSignState() => storage.Data.SignState;

    public int GetDay() => storage.Data.Day;

    public List<DeliveryOrder> GetDeliveryQueue() => storage.Data.DeliveryQueue;

    public void LeaveOutUnknownKinds(Predicate<int> isKnown)
    {
        var unknown = storage.Data.DeliveryQueue.SelectMany(order => order.Items).Where(id => !isKnown(id)).ToList();
        if (unknown.Count == 0)
            return;

        storage.KeepAside($"{DataFolder.LoadFailure}Delivered units of unknown kinds {string.Join(", ", unknown)} are left out of LaundryData.json.");
        foreach (var order in storage.Data.DeliveryQueue)
            order.Items = [.. order.Items.Where(id => isKnown(id))];
        storage.Save();
    }

    public void SetTime(float seconds)
    {
        storage.Data.TimeSeconds = seconds;
        storage.Save();
    }

    public void SetSignState(bool state)
    {
        storage.Data.SignState = state;
        storage.Save();
    }

    public void SetDay(int day, float seconds)
    {
        (storage.Data.Day, storage.Data.TimeSeconds, storage.Data.SignState) = (day, seconds, false);
        storage.Save();
    }

    public void SetDeliveryQueue(IEnumerable<DeliveryOrder> orders)
    {
        // A new list, since the orders may be the stored list itself.
        storage.Data.DeliveryQueue = [.. orders];
        storage.Save();
    }
}
