using Tarnwick.Laundry.Game.Premises;

namespace Tarnwick.Laundry.Player.Rooms.Modificators;

public abstract class BoundModificator : RoomModificator
{
    public required IReadOnlyList<BoundedArea> Areas { get; init; }

    /// <summary>The areas, or none while the room is closed.</summary>
    public IReadOnlyList<BoundedArea> GetBounds() => Room is { IsAvailable: true } ? Areas : [];
}
