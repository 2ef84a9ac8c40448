/*
 * Takes in items that are to be delivered, one model per call.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Deliveries;

public interface IDeliveryQueueStorage
{
    void Add(ItemModel model);
}
