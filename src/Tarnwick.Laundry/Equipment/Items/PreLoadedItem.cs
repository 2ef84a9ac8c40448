using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>An item that stands in a new laundry, and what is stacked on it.</summary>
public sealed record PreLoadedItem(Item Item, ItemConfig Config, SceneObject? ConnectedObject = null);
