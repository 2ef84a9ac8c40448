namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>Marks the till of a shop counter for the older outline layer.</summary>
public sealed class ShopCashRegisterView : InteractableView;
