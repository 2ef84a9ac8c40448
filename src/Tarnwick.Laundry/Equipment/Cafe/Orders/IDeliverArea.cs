using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>A place on the cafe counter where a carried good is previewed and then set down.</summary>
public interface IDeliverArea : IGrapable
{
    void Deliver(ItemConfig config, Action onDeliverCallback);

    void Preview(ItemConfig config);

    bool Validate(ItemConfig config);

    void StopPreview();
}
