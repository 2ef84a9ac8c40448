using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Boxes.Creation;

/// <summary>Items of these types travel in this kind of box.</summary>
public sealed record BoxPreset(ItemType[] Items, BoxType Box);

/// <summary>Which kind of box each type of item is delivered in.</summary>
public sealed class DeliveryBoxesConfig
{
    /// <summary>For the types that no preset lists.</summary>
    public BoxType DefaultBox { get; init; } = BoxType.FurnitureBox;

    /// <summary>Searched in order: a type listed twice goes in the box of the first.</summary>
    public BoxPreset[] Presets { get; init; } = [];

    public BoxType KindOf(ItemType type)
    {
        foreach (var preset in Presets)
        {
            if (Array.IndexOf(preset.Items, type) >= 0)
                return preset.Box;
        }

        return DefaultBox;
    }
}
