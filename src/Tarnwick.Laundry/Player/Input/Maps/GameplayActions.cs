/*
 * Defines the actions for walking, looking and interacting, and passes each to its method on an
 * IGameplayActions receiver. InputController does not read this map: it has its own Move action
 * with the same bindings.
 */
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;

namespace Tarnwick.Laundry.Player.Input.Maps;

public interface IGameplayActions
{
    void OnMove(UserAction action);
    void OnLook(UserAction action);
    void OnJump(UserAction action);
    void OnSprint(UserAction action);
    void OnSprintGamepad(UserAction action);
    void OnInteract(UserAction action);
}

public sealed class GameplayActions : ActionMap<IGameplayActions>
{
    public GameplayActions()
        : base("Gameplay")
    {
        // Brings pointer movement to the scale of a look and flips Y: a delta of (20, 10) becomes
        // (1, -0.5).
        var pointer = new ActionBinding(Control.PointerDelta) { Scale = new(0.05f, -0.05f) };
        // A stick gives a tilt, not a distance, hence the far larger factor: (0.5, 0.5) becomes
        // (50, -50).
        var stick = new ActionBinding(Control.RightStick) { Scale = new(100f, -100f) };

        Move = Define(new(nameof(Move), Gesture.Steer, ActionBinding.WasdAndArrows, Control.LeftStick),
            static (receiver, action) => receiver.OnMove(action));
        Look = Define(new(nameof(Look), Gesture.Steer, pointer, stick),
            static (receiver, action) => receiver.OnLook(action));
        Jump = Define(new(nameof(Jump), Gesture.Press, Key.Space, GamepadButton.South),
            static (receiver, action) => receiver.OnJump(action));
        // The key reports any change, while the gamepad's sprint below reports a press, so the two
        // have separate actions and receiver methods.
        Sprint = Define(new(nameof(Sprint), Gesture.AnyChange, Key.LeftShift),
            static (receiver, action) => receiver.OnSprint(action));
        SprintGamepad = Define(new(nameof(SprintGamepad), Gesture.Press, GamepadButton.LeftStickPress),
            static (receiver, action) => receiver.OnSprintGamepad(action));
        Interact = Define(new(nameof(Interact), Gesture.Press, MouseButton.Left, GamepadButton.West),
            static (receiver, action) => receiver.OnInteract(action));
    }

    public UserAction Move { get; }
    public UserAction Look { get; }
    public UserAction Jump { get; }
    public UserAction Sprint { get; }
    public UserAction SprintGamepad { get; }
    public UserAction Interact { get; }
}
