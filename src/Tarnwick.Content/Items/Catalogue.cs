using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Content.Items;

/// <summary>Every kind of item. Saves name a kind by its place in the list, so a new one goes at the end.</summary>
public static class Catalogue
{
    public static ItemConfigDatabase Database { get; } = new([]);
}
