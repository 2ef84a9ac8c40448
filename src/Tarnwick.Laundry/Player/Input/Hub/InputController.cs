/*
 * Merges touch and desktop controls into one set of movement and look values, and passes commands
 * to an InteractionBus. The input strategies call EnableInputs and DisableInputs, which switch the
 * keys, stick, drag and desktop controls together. Values are computed when read, while OnUpdate
 * only moves the running holds forward.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Touch;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Input.Hub;

/// <summary>The touch and desktop controls are optional: a scene in which nobody walks, such as the menu, has none.</summary>
public sealed class InputController : Component, IInputController
{
    private readonly InteractionBus _bus;

    [Inject]
    private readonly Lazy<IInteractionHoldView> _interactionHoldView;

    [Inject]
    private readonly Lazy<IFirstPersonTarget> _firstPersonTarget;

    [Inject]
    private readonly PhysicsSystem _physics;

    /// <summary>
    /// The bus gets a method, not the view itself, so the view is resolved only when a hold has to
    /// show or hide it.
    /// </summary>
    public InputController() => _bus = new(HoldView);

    public DesktopControls? Desktop { get; init; }
    public DragInput? DragInput { get; init; }
    public GameOnScreenStick? LeftJoystick { get; init; }
    public GameOnScreenStick? RightJoystick { get; init; }
    public float DragMoveSpeed { get; init; } = 3f;

    /// <summary>
    /// Keys and the gamepad stick win over the on-screen stick, and the two are not added together.
    /// Without any of them the result is zero.
    /// </summary>
    public Vector2 RawMovementInput => DeviceMovement != Vector2.Zero ? DeviceMovement : LeftJoystick?.Value ?? Vector2.Zero;
    public Vector3 MovementDirection => new(RawMovementInput.X, 0f, RawMovementInput.Y);
    public Vector2 RawLookInput => PitchDown(RightJoystick?.Value);
    /// <summary>
    /// Drag and desktop turns add up, then Y is flipped and the sum scaled. A drag of (0.1, 0.2)
    /// alone, at the default speed of 3, gives (0.3, -0.6).
    /// </summary>
    public Vector2 LookInputDelta => (PitchDown(DragInput?.LookDelta) + PitchDown(Desktop?.LookDelta)) * DragMoveSpeed;

    /// <summary>
    /// Created at the first read. DeviceMovement divides its value by the length only above 1: (1,
    /// 1) becomes about (0.71, 0.71), while a half tilt of 0.5 stays as it is. If Desktop is null,
    /// this input is still read.
    /// </summary>
    private UserAction WasdInput => field ??= new("Move", Gesture.Steer, ActionBinding.WasdAndArrows, Control.LeftStick);

    // Two keys together must not walk faster than one.
    private Vector2 DeviceMovement =>
        Desktop is { IsSteering: false } ? Vector2.Zero : WasdInput.Value / MathF.Max(1f, WasdInput.Value.Length());

    public void EnableInputs()
    {
        WasdInput.Enable();
        Desktop?.IsActive = true;

        // Off and on again, so that the stick lets go of whatever finger it last had.
        LeftJoystick?.Owner.SetActive(false);
        LeftJoystick?.Owner.SetActive(true);
        DragInput?.IsActive = true;
    }

    public void DisableInputs()
    {
        WasdInput.Disable();
        Desktop?.IsActive = false;
        LeftJoystick?.Owner.SetActive(false);
        DragInput?.IsActive = false;
        // Clears the drag that was under way, so that it does not carry over to the next
        // EnableInputs.
        DragInput?.ResetState();
    }

    public bool Raycast(out RayHit hit, float distance, LayerMask mask)
    {
        // The ray starts at the first-person camera root and follows its forward direction, so the
        // aim is where the player looks.
        var eye = _firstPersonTarget.Value.CameraRoot;
        return _physics.Raycast(new Ray(eye.Position, eye.Forward), out hit, distance, mask);
    }

    /// <summary>
    /// The length of Direction is also the reach of the ray: a direction of (0, 0, 3) looks 3 units
    /// ahead. Normalising it beforehand would cut the reach to 1.
    /// </summary>
    public bool Raycast(out RayHit hit, IRaycastProperty property) =>
        _physics.Raycast(new Ray(property.Origin, property.Direction), out hit, property.Direction.Length(), property.LayerMask);

    public void TriggerInteractionInput(InteractionType type, InteractionSubtype subtype, InteractionButtonType buttonType) =>
        _bus.Trigger(new(type, subtype), buttonType);

    /// <summary>
    /// Implemented explicitly, so callers go through IInputController and get the default arguments
    /// declared there.
    /// </summary>
    int IInputController.Subscribe(
        Action callback,
        InteractionType type,
        InteractionSubtype subtype,
        InteractionButtonType buttonType,
        float holdTime,
        bool showHoldView) => _bus.Subscribe(callback, new(type, subtype), buttonType, holdTime, showHoldView);

    public void Unsubscribe(Action? callback) => _bus.Unsubscribe(callback);

    public void UnsubscribeById(int id) => _bus.UnsubscribeById(id);

    /// <summary>
    /// Unscaled time keeps a hold running at real speed even when game time is slowed or stopped.
    /// </summary>
    protected override void OnUpdate() => _bus.AdvanceHolds(Time.UnscaledDelta);

    /// <summary>The screen's Y points up, and a positive pitch looks down.</summary>
    private static Vector2 PitchDown(Vector2? onScreen) => (onScreen ?? Vector2.Zero) * new Vector2(1f, -1f);

    private IInteractionHoldView HoldView() => _interactionHoldView.Value;
}
