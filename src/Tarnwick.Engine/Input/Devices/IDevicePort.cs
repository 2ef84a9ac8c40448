namespace Tarnwick.Engine.Input.Devices;

/// <summary>The machine's keyboard, mouse, gamepad and touchscreen.</summary>
public interface IDevicePort
{
    /// <summary>A captured cursor is hidden and stays in the window; the mouse then reports only its motion.</summary>
    bool IsCursorCaptured { get; set; }

    /// <summary>Tells each device of <paramref name="input"/> what happened since the last frame.</summary>
    void ReportTo(UserInput input);
}
