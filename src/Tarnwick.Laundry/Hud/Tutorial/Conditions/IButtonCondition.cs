using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Hud.Tutorial.Conditions;

/// <summary>Whether the product window lets the player pay for an item.</summary>
public interface IButtonCondition
{
    bool CanActivateButton(ItemConfig config);
}
