namespace Tarnwick.Engine.Ui.Events;

/// <summary>Hears a pressed pointer move. A drag that an ancestor takes, as a scroll view does, cancels the click.</summary>
public interface IDragTarget
{
    void OnDragged(PointerEvent pointer);

    void OnDragEnded()
    {
    }
}
