/*
 * Turns one finger's drag into a look delta. Each update clears the delta and goes through the
 * fingers: a press on the bare zone claims a finger by its id, and only that finger sets the delta
 * until it lifts or ResetState drops it. LookDelta applies the sensitivity when it is read.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Player.Input.Touch;

/// <summary>Follows the one finger that landed on the bare look zone.</summary>
public sealed class DragInput : Component
{
    private readonly List<Graphic> _raycastResultsCache = [];

    [Inject]
    private readonly UserInput _input;

    [Inject]
    private readonly UiSystem _ui;

    private int? _activeFingerId;
    private Vector2 _currentDelta;

    public required DragZonePointerHandler ControlZone { get; init; }

    /// <summary>The layers on which something else under the finger keeps it from looking.</summary>
    public LayerMask UiLayer { get; init; } = LayerMask.All;

    public float Sensitivity { get; set; } = 1f;
    public bool IsActive { get; set; } = true;

    /// <summary>This frame's movement as a fraction of the screen.</summary>
    public Vector2 LookDelta => IsActive ? _currentDelta * Sensitivity : Vector2.Zero;

    public void ResetState() => (_activeFingerId, _currentDelta) = (null, Vector2.Zero);

    protected override void OnUpdate()
    {
        // Cleared first, so a frame without the claimed finger gives no movement instead of
        // repeating the last one.
        _currentDelta = Vector2.Zero;
        var fingers = _input.Touchscreen.Fingers;
        for (var i = 0; i < fingers.Count; i++)
            Follow(fingers[i]);
    }

    protected override void OnDisabled() => ResetState();

    private void Follow(Finger finger)
    {
        // IsActive bars new claims only. A finger claimed earlier stays claimed while inactive,
        // with LookDelta reading zero meanwhile.
        if (finger.Phase == FingerPhase.Pressed && IsActive && _activeFingerId is null && IsOverControlZoneOnly(finger.Position))
            _activeFingerId = finger.Id;

        // With no finger claimed the id is null, which differs from every finger's id, so this
        // returns then too.
        if (finger.Id != _activeFingerId)
            return;

        // The frame of release counts as no movement. Otherwise a delta of 96 across a screen 1920
        // wide becomes 0.05, whatever the resolution.
        if (finger.Phase == FingerPhase.Released)
            ResetState();
        else
            _currentDelta = finger.Delta / _ui.ScreenSize;
    }

    private bool IsOverControlZoneOnly(Vector2 point)
    {
        _ui.HitTest(point, _raycastResultsCache);
        // Exactly one hit may lie on UiLayer, and the first hit of all must be the zone: a button
        // over the zone on those layers makes two and refuses the finger. Testing the count first
        // also ensures that index 0 exists.
        return _raycastResultsCache.Count(hit => UiLayer.Contains(hit.Owner.Layer)) == 1
            && _raycastResultsCache[0].Owner == ControlZone.Owner;
    }
}
