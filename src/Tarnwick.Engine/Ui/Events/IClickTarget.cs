namespace Tarnwick.Engine.Ui.Events;

/// <summary>Hears a press that ends on the object where it began, and the submit key while the object is selected.</summary>
public interface IClickTarget
{
    void OnClicked(PointerEvent pointer);
}
