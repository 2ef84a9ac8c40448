using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Hud.Deliveries;

namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>Paid goods on their way, first in first out. Only the order at the head is timed.</summary>
public interface IDeliveryService
{
    /// <summary>The pending orders, head first.</summary>
    IEnumerable<DeliveryOrder> GetItems();

    /// <summary>A box for the item at once, with no wait, no signal and no save.</summary>
    BoxView CreateImmediately(ItemModel item);

    /// <summary>The HUD's countdown, which sets itself here.</summary>
    DeliveryTimerWidget? DeliveryPanel { get; set; }

    /// <summary>Refills the queue from the laundry's file. The head's wait starts again from the next frame.</summary>
    void RestoreQueue();
}
