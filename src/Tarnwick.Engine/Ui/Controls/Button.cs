using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Engine.Ui.Controls;

public sealed class Button : Selectable, IClickTarget
{
    /// <summary>Raised by the left button, a finger or the submit key, while the button is usable.</summary>
    public event Action? Clicked;

    void IClickTarget.OnClicked(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsUsable)
            Clicked?.Invoke();
    }
}
