using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>
/// Names the control that a window's focus starts on. On a permanent window it also means that the keys work it at all, which
/// the main menu wants and the HUD does not.
/// </summary>
public sealed class Navigatable : Component
{
    public Selectable? First { get; init; }
}
