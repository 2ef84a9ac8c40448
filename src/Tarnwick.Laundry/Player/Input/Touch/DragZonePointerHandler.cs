using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Events;

namespace Tarnwick.Laundry.Player.Input.Touch;

/// <summary>Marks the part of the screen on which a finger turns the camera.</summary>
public sealed class DragZonePointerHandler : Component, IHoverTarget
{
    public UiRect ControlZone => UiRect.Of(Owner);
    public bool IsPointerOverZone { get; private set; }

    public void OnHoverStarted(PointerEvent pointer) => IsPointerOverZone = true;

    public void OnHoverEnded(PointerEvent pointer) => IsPointerOverZone = false;
}
