/*
 * Defines the actions for placing furniture and equipment by mouse, keyboard and gamepad. Each
 * action is paired with a function that passes it to the matching method of an
 * IBuildingSystemActions receiver.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface IBuildingSystemActions
{
    void OnPickUp(UserAction action);
    void OnPlace(UserAction action);
    void OnScroll(UserAction action);
    void OnRemove(UserAction action);
    void OnCancel(UserAction action);
}

public sealed class BuildingSystemActions : ActionMap<IBuildingSystemActions>
{
    public BuildingSystemActions()
        : base("BuildingSystem")
    {
        // Left and right on the pad stand for up and down, so they drive the same Y axis as the
        // wheel. The X axis has no buttons here.
        var dpad = ActionBinding.Directions(up: [GamepadButton.DpadLeft], down: [GamepadButton.DpadRight], left: [], right: []);

        PickUp = Define(new(nameof(PickUp), Gesture.Press, MouseButton.Left, GamepadButton.West),
            static (receiver, action) => receiver.OnPickUp(action));
        // Has the same controls as PickUp, so the receiver must decide from its own state which of
        // the two applies.
        Place = Define(new(nameof(Place), Gesture.Press, MouseButton.Left, GamepadButton.West),
            static (receiver, action) => receiver.OnPlace(action));
        Scroll = Define(new(nameof(Scroll), Gesture.Steer, Control.Wheel, dpad) { IsNormalized = true },
            static (receiver, action) => receiver.OnScroll(action));
        // Needs a hold, unlike the other buttons here, so a brief tap does not remove anything.
        Remove = Define(new(nameof(Remove), Gesture.Hold(1f), Key.Z, GamepadButton.RightShoulder),
            static (receiver, action) => receiver.OnRemove(action));
        Cancel = Define(new(nameof(Cancel), Gesture.Press, MouseButton.Right, GamepadButton.RightTrigger),
            static (receiver, action) => receiver.OnCancel(action));
    }

    public UserAction PickUp { get; }
    public UserAction Place { get; }
    public UserAction Scroll { get; }
    public UserAction Remove { get; }
    public UserAction Cancel { get; }
}
