namespace Tarnwick.Engine.Ui.Events;

/// <summary>Hears the mouse wheel turn over its object.</summary>
public interface IWheelTarget
{
    /// <summary>Positive is away from the player.</summary>
    void OnWheel(float notches);
}
