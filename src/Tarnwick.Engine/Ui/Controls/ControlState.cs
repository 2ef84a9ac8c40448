namespace Tarnwick.Engine.Ui.Controls;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Focused,
    Disabled,
}

/// <summary>How a control's look answers to its state.</summary>
public enum ControlTransition
{
    None,

    /// <summary>Its colours change.</summary>
    ColorTint,

    /// <summary>Its colours change, and it swells and shrinks.</summary>
    Animation,
}
