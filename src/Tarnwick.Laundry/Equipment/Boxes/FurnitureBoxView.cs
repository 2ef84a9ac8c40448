using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Equipment.Boxes;

/// <summary>One piece of furniture or equipment, packed. It is used up when its item is unpacked and placed.</summary>
public sealed class FurnitureBoxView : BoxView
{
    /// <summary>The pictures printed on the box, by the type of item that they show. One at most is shown.</summary>
    public IReadOnlyDictionary<ItemType, SceneObject> Prints { get; init; } = new Dictionary<ItemType, SceneObject>();

    /// <summary>Shown for a type that has no picture of its own.</summary>
    public SceneObject? GenericPrint { get; init; }

    public override BoxType Type => BoxType.FurnitureBox;

    /// <summary>The config id of the item inside.</summary>
    public int ItemId { get; private set; }

    public void Pack(ItemConfig config)
    {
        ItemId = config.Id;
        var print = Prints.GetValueOrDefault(config.Type) ?? GenericPrint;
        foreach (var each in Prints.Values)
            each.SetActive(each == print);
        GenericPrint?.SetActive(GenericPrint == print);
    }

    public override BoxItemData CreateItemData() => Describe(new FurnitureBoxItemData { ItemId = ItemId });
}
