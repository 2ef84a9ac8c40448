using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Navigation;

/// <summary>
/// A window whose first control depends on what it shows: each time it opens, the focus starts there rather than on a fixed
/// control, so that a window that comes back with another page up is not lit on a control of the page it showed first.
/// </summary>
public interface IOpeningFocus
{
    /// <summary>The control for the focus as the window opens, or none for the window's usual first control.</summary>
    Selectable? OpeningFocus { get; }
}
