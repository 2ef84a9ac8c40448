namespace Tarnwick.Laundry.Equipment.Items;

/// <summary>The form of an item that is never placed, such as food.</summary>
public sealed class PlaceholderItemDTO(int id, Guid guid) : ItemDTO(id, guid);
