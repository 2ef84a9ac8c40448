using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Outlines;

/// <summary>How an object answers the player's look in one mode.</summary>
public interface ISelectable
{
    GameMode Mode { get; }

    void Select();

    /// <summary>Comes whenever the look leaves, even if <see cref="Select"/> never did.</summary>
    void Deselect();
}
