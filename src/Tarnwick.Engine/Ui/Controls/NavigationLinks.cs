using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>How the selection can get to a control.</summary>
public enum Reach
{
    Anywhere,

    /// <summary>Only along a link or by name, never by its position.</summary>
    ByLink,

    /// <summary>Not at all. For the parts of a larger control, and for buttons that have a key of their own.</summary>
    PointerOnly,
}

/// <summary>Where the direction keys lead from a control. Without a usable link, to the nearest control that way.</summary>
public sealed class NavigationLinks
{
    private readonly Selectable?[] _links = new Selectable?[4];

    public Selectable? this[Direction direction]
    {
        get => _links[(int)direction];
        set => _links[(int)direction] = value;
    }
}
