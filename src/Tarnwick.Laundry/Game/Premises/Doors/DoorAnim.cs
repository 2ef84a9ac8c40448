using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Game.Premises.Doors;

/// <summary>One leaf of a door. It sits on the object that carries the leaf's collider.</summary>
public sealed class DoorAnim : InteractableView
{
    private Tween? _swing;

    /// <summary>Somebody at that position wants the door moved.</summary>
    public event Action<Vector3>? OnInteraction;

    /// <summary>The hinge. The three points show how it is turned when shut and when open.</summary>
    public required SceneObject AncorModel { get; init; }

    public required SceneObject PointCloseDoor { get; init; }
    public required SceneObject PointOpenDoorInside { get; init; }
    public required SceneObject PointOpenDoorOutside { get; init; }
    public float DurationClose { get; init; } = 1f;
    public Ease EaseClose { get; init; } = Ease.OutBack;
    public float DurationOpen { get; init; } = 1f;
    public Ease EaseOpen { get; init; } = Ease.OutBack;

    /// <summary>Changes as a swing begins.</summary>
    public bool IsOpened { get; private set; }

    public void Interact(Vector3 posOpener) => OnInteraction?.Invoke(posOpener);

    public void PlayAnimClose()
    {
        _swing?.Stop();
        _swing = AncorModel.TweenLocalRotation(PointCloseDoor.LocalRotation, DurationClose).Eased(EaseClose);
        IsOpened = false;
    }

    public void PlayAnimOpenInside() => OpenTo(PointOpenDoorInside);

    public void PlayAnimOpenOutside() => OpenTo(PointOpenDoorOutside);

    private void OpenTo(SceneObject point)
    {
        _swing?.Stop();
        _swing = AncorModel.TweenRotation(point.Rotation, DurationOpen).Eased(EaseOpen);
        IsOpened = true;
    }
}
