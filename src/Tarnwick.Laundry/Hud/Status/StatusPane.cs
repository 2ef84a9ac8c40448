using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Laundry.Hud.Status;

/// <summary>A pane by the crosshair, which comes and goes as fast as the player's gaze moves.</summary>
public abstract class StatusPane : Window
{
    /// <summary>Opens from nothing, whatever it was doing.</summary>
    protected void Reveal()
    {
        HideImmediate();
        Show();
    }

    /// <summary>A window ignores a closing until it has opened, and a passing glance would leave the pane up for good.</summary>
    protected void Conceal()
    {
        FinishOpening();
        Hide();
    }
}
