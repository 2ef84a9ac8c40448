namespace Tarnwick.Laundry.Player.Rooms.Modificators;

/// <summary>The floor of a room, where litter may fall.</summary>
public sealed class FloorBoundModificator : BoundModificator;
