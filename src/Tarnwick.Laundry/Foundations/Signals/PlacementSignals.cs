using Tarnwick.Laundry.Player.Placement;

namespace Tarnwick.Laundry.Foundations.Signals;

/// <summary>The player has put a movable object down.</summary>
public readonly record struct ItemPlacedSignal(IPickable Item);

/// <summary>A move was given up, and the object is back where it stood.</summary>
public readonly record struct ItemPlacingCanceledSignal(IPickable Item);

/// <summary>The player wants to sell an item. <see cref="Success"/> is called once the sale has gone through.</summary>
public readonly record struct SellItemSignal(Action? Success, Equipment.Items.ItemConfig Config);
