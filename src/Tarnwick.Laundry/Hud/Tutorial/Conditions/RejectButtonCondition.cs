/*
 * Answers false for whatever item it is asked about, without reading it.
 */
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Hud.Tutorial.Conditions;

/// <summary>Nothing may be bought.</summary>
public sealed class RejectButtonCondition : IButtonCondition
{
    public bool CanActivateButton(ItemConfig config) => false;
}
