using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Registry;

/// <summary>Tells of items that come and go, ghosts included. A view's event comes right before its model's.</summary>
public interface IItemProducer
{
    event Action<Item>? OnViewCreatedEvent;

    event Action<Item>? OnViewRemovedEvent;

    event Action<ItemModel>? OnModelCreatedEvent;

    event Action<ItemModel>? OnModelRemovedEvent;
}
