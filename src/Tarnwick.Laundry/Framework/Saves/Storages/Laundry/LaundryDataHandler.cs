/*
 * Reads and changes the one laundry record that the storage holds. Getters read it directly, and
 * each setter changes it in memory and then saves it whole. The static pass over the deliveries
 * needs only a record and a way to tell of losses, so RecordFiles can judge a text with it without
 * any storage.
 */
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
        // A loss is told through the storage's KeepAside, and the record is saved only when a unit
        // was left out.
        if (LeaveOutUnknownKinds(storage.Data, isKnown, storage.KeepAside))
            storage.Save();
    }

    /// <summary>Leaves the units of unknown kinds out of the deliveries of a record, told first; true when there were any.</summary>
    public static bool LeaveOutUnknownKinds(LaundryData data, Predicate<int> isKnown, Action<string> tell)
    {
        // Lists each unit, repeats included: with only kind 1 known, an order of 1, 9, 9 tells of
        // 9, 9 and keeps 1.
        var unknown = data.DeliveryQueue.SelectMany(order => order.Items).Where(id => !isKnown(id)).ToList();
        if (unknown.Count == 0)
            return false;

        tell($"{DataFolder.LoadFailure}Delivered units of unknown kinds {string.Join(", ", unknown)} are left out of LaundryData.json.");
        // An order that loses all its units stays in the queue with an empty list.
        foreach (var order in data.DeliveryQueue)
            order.Items = [.. order.Items.Where(id => isKnown(id))];
        return true;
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
