using Tarnwick.Laundry.Equipment.Deliveries;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Laundry;

/// <summary>The running state of the laundry. Every setter writes the file before it returns.</summary>
public interface ILaundryDataHandler
{
    void SetTime(float seconds);

    float GetTime();

    void SetSignState(bool state);

    bool GetSignState();

    /// <summary>Moves to a time of another day, with the sign closed, in a single write.</summary>
    void SetDay(int day, float seconds);

    int GetDay();

    void SetDeliveryQueue(IEnumerable<DeliveryOrder> orders);

    /// <summary>The stored list itself, head first.</summary>
    List<DeliveryOrder> GetDeliveryQueue();

    /// <summary>
    /// Leaves out of the stored orders every unit of a kind that is not known, which could never become a box and would stop
    /// its whole order halfway; tells it, and keeps a copy of the file as it was.
    /// </summary>
    void LeaveOutUnknownKinds(Predicate<int> isKnown);
}
