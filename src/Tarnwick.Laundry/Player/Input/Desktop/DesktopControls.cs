using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Player.Input.Desktop;

/// <summary>Lets mouse and gamepad stand in for the finger that turns the view, and holds the cursor while they do.</summary>
public sealed class DesktopControls : Component
{
    // The hub counts in swipes across the whole screen. These are fixed, so the size of the window changes nothing.
    private const float MouseCountsPerSwipe = 1440f;
    private static readonly Vector2 StickSwipesPerSecond = new(1f, 0.65f);

    [Inject] private readonly UserInput _input;
    [Inject] private readonly PlayerAttention _attention;
    [Inject] private readonly ICursorHandler _cursor;

    private GameplayAPI _settings;

    public required SceneObject Crosshair { get; init; }

    /// <summary>Off while the hub's inputs are disabled, as they are at the register.</summary>
    public bool IsActive { get; set; }

    public bool IsSteering => IsActive && _attention.IsOnWorld;

    /// <summary>This frame's turn, as the fraction of the screen that a finger would have crossed.</summary>
    public Vector2 LookDelta => IsSteering ? (MouseSwipe + StickSwipe) * _settings.LookScale : Vector2.Zero;

    // The capture follows a frame behind, and until then the mouse is still pointing.
    private Vector2 MouseSwipe => _input.IsCursorCaptured ? _input.Mouse.Delta / MouseCountsPerSwipe : Vector2.Zero;

    // Squaring the tilt leaves most of the stick's travel for fine aim.
    private Vector2 StickSwipe => Stick * Stick.Length() * StickSwipesPerSecond * Time.UnscaledDelta;

    private Vector2 Stick => _input.Gamepad.RightStick;

    [Inject]
    public void Construct(ISettingsAPI settings) => _settings = settings.Call<GameplayAPI>();

    protected override void OnLateUpdate() => HoldCursor(IsSteering);

    protected override void OnDisabled() => _cursor.UnlockCursor();

    private void HoldCursor(bool isHeld)
    {
        Crosshair.SetActive(isHeld);
        if (isHeld)
            _cursor.LockCursor();
        else
            _cursor.UnlockCursor();
    }
}
