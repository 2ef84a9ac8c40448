namespace Tarnwick.Engine.Ui.Events;

/// <summary>Hears a button or finger go down on its object, and come up again wherever it has moved meanwhile.</summary>
public interface IPressTarget
{
    void OnPressed(PointerEvent pointer);

    void OnReleased(PointerEvent pointer);
}
