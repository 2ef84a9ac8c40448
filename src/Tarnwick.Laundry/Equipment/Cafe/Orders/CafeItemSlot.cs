using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Equipment.Cafe.Orders;

/// <summary>One good on a cafe order's card, with its picture and name, ticked while it lies on the counter.</summary>
public sealed class CafeItemSlot : Component
{
    private ICafeOrder? _order;

    public required TextWithIcon Icon { get; init; }
    public required SceneObject CheckBox { get; init; }

    public FoodEnum Food => _order?.Food ?? FoodEnum.NONE;

    /// <param name="name">The phrase key of the good's name.</param>
    public void Init(ICafeOrder order, string name, Sprite? icon)
    {
        _order = order;
        Icon.Init(name, icon);
    }

    public void ToggleCheckbox(bool isOn) => CheckBox.SetActive(isOn);
}
