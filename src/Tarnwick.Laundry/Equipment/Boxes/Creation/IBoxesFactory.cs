using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Boxes.Creation;

/// <summary>Makes the boxes of one kind.</summary>
public interface IBoxesFactory
{
    BoxType Type { get; }

    BoxView Create(ItemConfig itemConfig, BoxesPrefabProvider.BoxPreset boxPreset);

    /// <param name="config">None for an emptied box.</param>
    BoxView Create(BoxItemData data, ItemConfig? config, BoxesPrefabProvider.BoxPreset boxPreset);
}
