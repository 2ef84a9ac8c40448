/*
 * Animates a dryer's door from the open and shut events that the base class subscribes to when a
 * view binds a model. Both movements are triggers and no door position is kept here, so each event
 * or reset fires one, even if the door already stands that way.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Laundry.Equipment.Devices.Views;

namespace Tarnwick.Laundry.Equipment.Devices.Animation;

/// <summary>Swings a dryer's door open and shut.</summary>
public sealed class DryerAnimationHandler(Animator animator) : DeviceAnimationHandler<Dryer>(animator)
{
    public const string DoorCloseParameter = "DoorClose";
    public const string DoorOpenParameter = "DoorOpen";

    private AnimationProperty _doorClose = new(DoorCloseParameter, AnimationCallType.TRIGGER);
    private AnimationProperty _doorOpen = new(DoorOpenParameter, AnimationCallType.TRIGGER);

    public override void Init(DeviceView<Dryer> device)
    {
        // Built anew at each binding, because a property's hash and call type can be changed from
        // outside.
        _doorClose = new(DoorCloseParameter, AnimationCallType.TRIGGER);
        _doorOpen = new(DoorOpenParameter, AnimationCallType.TRIGGER);
        base.Init(device);
    }

    public override void OnReset() => SwitchAnimation(_doorClose, null);

    protected override void OnOpenToggledEvent(bool isOpen) => SwitchAnimation(isOpen ? _doorOpen : _doorClose, null);
}
