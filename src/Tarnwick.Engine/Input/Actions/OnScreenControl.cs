using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Input.Actions;

/// <summary>A widget that stands in for a control of a device: actions bound to that follow it from the next frame.</summary>
public abstract class OnScreenControl : Component
{
    /// <summary>The control to stand in for. Without one, the widget only speaks to those who read it directly.</summary>
    public Control? ControlPath { get; init; }

    protected void Send(Vector2 value)
    {
        if (ControlPath is not null)
            World.Current.Input.SetOnScreen(ControlPath, value);
    }

    protected override void OnDisabled() => Send(Vector2.Zero);
}
