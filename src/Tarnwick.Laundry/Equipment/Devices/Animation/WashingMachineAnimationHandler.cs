/*
 * Follows the washer that its view has bound: door and drum move on events that the base class
 * subscribes to, the tray on one subscribed to here. The view must call EventExclusion before the
 * next Init, or the old model would go on driving the animator. Door and drum are plain booleans
 * that can be sent again without effect, while the tray also needs a trigger and so its last
 * position is remembered.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Laundry.Equipment.Devices.Views;

namespace Tarnwick.Laundry.Equipment.Devices.Animation;

/// <summary>Opens and shuts a washer's door, turns its drum through a cycle, and slides its powder tray.</summary>
public sealed class WashingMachineAnimationHandler(Animator animator) : DeviceAnimationHandler<WashingMachine>(animator)
{
    public const string DoorParameter = "IsOpen";
    public const string RotateParameter = "IsRotate";
    public const string PowderParameter = "IsPowder";
    public const string PowderTriggerParameter = "PowderTrigger";

    private AnimationProperty _doorProperty = new(DoorParameter, AnimationCallType.BOOL);
    private AnimationProperty _rotateProperty = new(RotateParameter, AnimationCallType.BOOL);
    private AnimationProperty _powderProperty = new(PowderParameter, AnimationCallType.BOOL);
    private AnimationProperty _powderTrigger = new(PowderTriggerParameter, AnimationCallType.TRIGGER);
    /// <summary>
    /// The position last sent to the animator, shut to begin with.
    /// </summary>
    private bool _trayIsOpen;

    public override void Init(DeviceView<WashingMachine> device)
    {
        _doorProperty = new(DoorParameter, AnimationCallType.BOOL);
        _rotateProperty = new(RotateParameter, AnimationCallType.BOOL);
        _powderProperty = new(PowderParameter, AnimationCallType.BOOL);
        _powderTrigger = new(PowderTriggerParameter, AnimationCallType.TRIGGER);
        device.Device?.OnPowderTrayToggledEvent += OnPowderTrayToggledEvent;
        base.Init(device);
    }

    public override void EventExclusion()
    {
        base.EventExclusion();
        // Model still holds the old washer here, since the base class lets go of its events
        // without clearing it.
        Model?.OnPowderTrayToggledEvent -= OnPowderTrayToggledEvent;
    }

    public override void OnReset()
    {
        OnOpenToggledEvent(false);
        // Does nothing if the tray is already shut.
        OnPowderTrayToggledEvent(false);
        SwitchAnimation(_rotateProperty, false);
    }

    protected override void OnOpenToggledEvent(bool isOpen) => SwitchAnimation(_doorProperty, isOpen);

    protected override void OnProcessStartedEvent(Device device) => SwitchAnimation(_rotateProperty, true);

    protected override void OnProcessEndedEvent(Device device) => SwitchAnimation(_rotateProperty, false);

    private void OnPowderTrayToggledEvent(bool isOpen)
    {
        // A repeated position would fire the trigger again and replay the slide.
        if (isOpen == _trayIsOpen)
            return;

        // The direction is set before the trigger, so that the slide starts with the new value in
        // place.
        SwitchAnimation(_powderProperty, isOpen);
        SwitchAnimation(_powderTrigger, null);
        _trayIsOpen = isOpen;
    }
}
