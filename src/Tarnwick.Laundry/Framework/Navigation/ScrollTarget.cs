using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>What to bring into view when a control on or below this object has the focus, such as a whole card.</summary>
public sealed class ScrollTarget : Component
{
    public UiRect? Target { get; init; }

    /// <summary>The margin kept around the target.</summary>
    public Vector2 Offset { get; init; }
}
