using Tarnwick.Laundry.Equipment.Boxes;

namespace Tarnwick.Laundry.Player.Modes;

/// <summary>A mode handler that has a box in the player's hands.</summary>
public interface IBoxCarrier
{
    BoxType BoxType { get; }
}
