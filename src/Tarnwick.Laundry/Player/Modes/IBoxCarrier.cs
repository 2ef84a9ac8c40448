using Tarnwick.Laundry.Equipment.Boxes;

namespace Tarnwick.Laundry.Player.Modes;

/// <summary>A mode handler that has a box in the player's hands.</summary>
public interface IBoxCarrier
{
    BoxType BoxType { get; }

    /// <summary>What a press of the action button would do now, on what is in view.</summary>
    BoxUse UseInView { get; }

    /// <summary>Whether a press of the take button would now move a unit from the shelf in view into the box.</summary>
    bool CanTakeInView { get; }
}
