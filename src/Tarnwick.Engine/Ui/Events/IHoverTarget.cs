namespace Tarnwick.Engine.Ui.Events;

/// <summary>Hears a pointer, or the keys' focus, arrive on its object or anything below it, and leave again.</summary>
public interface IHoverTarget
{
    void OnHoverStarted(PointerEvent pointer);

    void OnHoverEnded(PointerEvent pointer)
    {
    }
}
