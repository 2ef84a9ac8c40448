using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Player.Rooms;

/// <summary>A room that is for sale.</summary>
/// <param name="RequiredLevel">The rank needed, counted from 0.</param>
public sealed record RoomUnlockable(RoomConfig LinkedConfig, int RequiredLevel, Transaction BuyProduct);
