using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Laundry.Equipment.Devices.Animation;

namespace Tarnwick.Content.Models.Machines;

/// <summary>The animator graphs of the washers and dryers, which move the joints "Door", "Drum" and "Tray".</summary>
public static class MachineMotions
{
    private const float DoorOpenYaw = 105f;
    private const float DoorSwing = 0.55f;

    private static readonly Clip DoorShut = Clip.Pose("Door shut").Turn("Door", (0f, 0f, 0f, 0f));
    private static readonly Clip DoorOpen = Clip.Pose("Door open").Turn("Door", (0f, 0f, DoorOpenYaw, 0f));

    /// <summary>The door opens and shuts with "IsOpen", the drum turns with "IsRotate", the tray slides with "PowderTrigger".</summary>
    public static StateGraph Washer { get; } = new(
        new StateLayer()
            .State(DoorShut)
            .State(DoorOpen)
            .Go(DoorShut.Name, DoorOpen.Name, DoorSwing, When.On(WashingMachineAnimationHandler.DoorParameter))
            .Go(DoorOpen.Name, DoorShut.Name, DoorSwing, When.Off(WashingMachineAnimationHandler.DoorParameter)),
        new StateLayer()
            .State("Drum still", Clip.Rest)
            .State(Clip.Loop("Drum turning", 1.6f).Spin("Drum", new(0f, 0f, -360f)))
            .Go("Drum still", "Drum turning", 0.8f, When.On(WashingMachineAnimationHandler.RotateParameter))
            .Go("Drum turning", "Drum still", 1.2f, When.Off(WashingMachineAnimationHandler.RotateParameter)),
        new StateLayer()
            .State("Tray in", Clip.Rest)
            .State(Clip.Pose("Tray out").Move("Tray", (0f, 0f, 0f, -0.13f)))
            .Go("Tray in", "Tray out", 0.4f,
                When.Triggered(WashingMachineAnimationHandler.PowderTriggerParameter), When.On(WashingMachineAnimationHandler.PowderParameter))
            .Go("Tray out", "Tray in", 0.4f,
                When.Triggered(WashingMachineAnimationHandler.PowderTriggerParameter), When.Off(WashingMachineAnimationHandler.PowderParameter)));

    /// <summary>The door swings on the triggers "DoorOpen" and "DoorClose"; the drum is turned by the dryer itself.</summary>
    public static StateGraph Dryer { get; } = new(
        new StateLayer()
            .State(DoorShut)
            .State(DoorOpen)
            .GoFromAny(DoorOpen.Name, DoorSwing, When.Triggered(DryerAnimationHandler.DoorOpenParameter))
            .GoFromAny(DoorShut.Name, DoorSwing, When.Triggered(DryerAnimationHandler.DoorCloseParameter)));
}
