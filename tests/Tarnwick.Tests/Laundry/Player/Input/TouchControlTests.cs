/*
 * Checks that touches become walking on the stick and looking elsewhere, and that neither outlives
 * a switch-off or a lock. The constructor builds a canvas with a full-screen drag zone, a stick
 * pad and one InputController that reads both, then enables inputs, without which nothing is read.
 * Tests move fingers with Touch, which leaves them down, so consecutive calls form one drag. The
 * results are the hub's raw movement and look delta.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Touch;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.Input;

/// <summary>The whole screen is the look zone, with a stick over its lower left corner.</summary>
public sealed class TouchControlTests : IDisposable
{
    private static readonly Vector2 StickCentre = new(100f, 100f);

    private readonly Stage _stage = new();
    private readonly InputController _hub;

    public TouchControlTests()
    {
        _stage.Open(root =>
        {
            var canvas = root.AddChild("Canvas");
            canvas.Add(new Canvas());
            var zone = Panel(canvas, UiRect.Stretched()).Owner.Add(new DragZonePointerHandler());
            // The pad is 200 by 200 from the lower left corner, which puts its middle at
            // StickCentre. The ring in it is 100 wide, so full deflection lies 50 from the centre.
            var pad = Panel(canvas, UiRect.Pinned(Vector2.Zero, 2f * StickCentre)).Owner;
            var ring = Panel(pad, new() { SizeDelta = new(100f) });
            var knob = Panel(ring.Owner, new());
            canvas.Add(new InputController
            {
                DragInput = canvas.Add(new DragInput { ControlZone = zone }),
                LeftJoystick = pad.Add(new GameOnScreenStick { Background = ring, Handle = knob, DeadZone = 0.2f }),
            });
        });
        _hub = _stage.Root.GetAllInChildren<InputController>()[0];
        _hub.EnableInputs();
        _stage.Step();
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A fixed stick measures from its centre: 25 of 50 gives 0.5, 5 gives 0.1, which the dead zone
    /// of 0.2 swallows, and 300 is capped at 1. A floating stick measures from where the finger
    /// landed: from 35 down to 10 is -25, hence -0.5.
    /// </summary>
    [Theory]
    [InlineData(StickType.Fixed, 25f, 0.5f)]
    [InlineData(StickType.Fixed, 5f, 0f)]
    [InlineData(StickType.Fixed, 300f, 1f)]
    [InlineData(StickType.Floating, 10f, -0.5f)]
    [InlineData(StickType.Dynamic, 300f, 1f)]
    public void TheStickWalksAndDoesNotLook(StickType type, float reach, float expected)
    {
        _hub.LeftJoystick?.StickType = type;
        Touch(StickCentre + new Vector2(0f, 35f));
        Touch(StickCentre + new Vector2(0f, 80f));
        Touch(StickCentre + new Vector2(0f, reach));
        Assert.Equal(expected, _hub.RawMovementInput.Y, 0.001f);
        Assert.Equal(Vector2.Zero, _hub.LookInputDelta);

        _hub.DisableInputs();
        // Read without a step, so disabling must clear the movement itself.
        Assert.Equal(Vector2.Zero, _hub.RawMovementInput);
    }

    [Fact]
    public void OnlyTheFirstFingerLooksAndItMustLandAgainAfterInputsWereOff()
    {
        // Finger 0 claims the look zone by landing first, so finger 1 can slide 50 to the right
        // without any effect.
        Touch(new(600f, 300f));
        Touch(new(900f, 300f), finger: 1);
        Touch(new(950f, 300f), finger: 1);
        Assert.Equal(Vector2.Zero, _hub.LookInputDelta);

        Touch(new(920f, 480f));
        // Finger 0 went 320 right and 180 up. Each axis has its own scale, so both come to 0.75,
        // and upward counts as negative.
        Assert.Equal(new(0.75f, -0.75f), _hub.LookInputDelta);

        _hub.DisableInputs();
        _hub.EnableInputs();
        // The finger was never lifted, so this is a move and not a landing, and it stays ignored.
        Touch(new(600f, 300f));
        Assert.Equal(Vector2.Zero, _hub.LookInputDelta);
    }

    [Fact]
    public void ALockedStickLetsGoAtOnceAndIgnoresTheFingerUntilItLandsAgain()
    {
        var stick = _hub.LeftJoystick!;
        Touch(StickCentre);
        Touch(StickCentre + new Vector2(0f, 50f));
        stick.SetLocked(true);
        // No frame has run since the lock, so the release must happen inside SetLocked.
        Assert.Equal(Vector2.Zero, _hub.RawMovementInput);

        Touch(StickCentre + new Vector2(0f, 40f));
        Assert.Equal(Vector2.Zero, _hub.RawMovementInput);

        stick.SetLocked(false);
        // Touch can only put a finger down, so lifting it is done by hand, with a frame for it to
        // be noticed before the finger lands again.
        _stage.Machine.Devices.SetFinger(0, StickCentre, isDown: false);
        _stage.Step();
        Touch(StickCentre);
        Touch(StickCentre + new Vector2(0f, 25f));
        Assert.Equal(0.5f, _hub.RawMovementInput.Y, 0.001f);
    }

    /// <summary>
    /// Returns the rect it was given, now attached to a new child, so that callers can use it as a
    /// component or reach the child through Owner.
    /// </summary>
    private static UiRect Panel(SceneObject parent, UiRect rect)
    {
        parent.AddChild("Panel").Add(rect).Owner.Add(new Image { CatchesPointer = true });
        return rect;
    }

    private void Touch(Vector2 point, int finger = 0)
    {
        _stage.Machine.Devices.SetFinger(finger, point, isDown: true);
        _stage.Step();
    }
}
