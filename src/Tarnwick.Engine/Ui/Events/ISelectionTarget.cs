namespace Tarnwick.Engine.Ui.Events;

/// <summary>Hears the <see cref="Controls.Selectable"/> on its object become the selected control, and cease to be.</summary>
public interface ISelectionTarget
{
    void OnSelected();

    void OnDeselected();
}
