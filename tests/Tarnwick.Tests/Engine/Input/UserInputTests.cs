/*
 * Feeds scripted device states to a stage and checks what UserInput makes of them frame by frame,
 * and which addresses Links passes to the browser. Changes set on Devices show up in Input only
 * after a step, so each test sets, steps and then reads.
 */
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Engine.Input;

public sealed class UserInputTests : IDisposable
{
    private readonly Stage _stage = new();

    private ScriptedDevices Devices => _stage.Machine.Devices;
    private UserInput Input => _stage.World.Input;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TapsQuickerThanAFrameAreAllSeen()
    {
        // Four changes arrive before a single frame has run. They must be played back one per
        // frame, or a press and its release would cancel out and the tap be lost.
        foreach (var isDown in new[] { true, false, true, false })
        {
            Devices.Set(Key.Space, isDown);
            Devices.SetFinger(0, Vector2.One, isDown);
        }

        foreach (var phase in new[] { FingerPhase.Pressed, FingerPhase.Released, FingerPhase.Pressed, FingerPhase.Released })
        {
            _stage.Step();
            Assert.Equal(phase == FingerPhase.Pressed, Input.Keyboard.WasPressed(Key.Space));
            Assert.Equal(phase == FingerPhase.Released, Input.Keyboard.WasReleased(Key.Space));
            // A lifted finger stays listed for the frame that reports its release and is gone in
            // the next.
            Assert.Equal(phase, Assert.Single(Input.Touchscreen.Fingers).Phase);
        }

        _stage.Step();
        Assert.Empty(Input.Touchscreen.Fingers);
    }

    [Fact]
    public void TheLastUsedDeviceIgnoresADriftingStick()
    {
        Devices.SetSticks(left: new(0.1f, 0f));
        _stage.Step();
        // A tilt of 0.1 falls in the dead zone: it reads as zero and does not count as use of the
        // gamepad.
        Assert.Equal((DeviceKind.KeyboardAndMouse, Vector2.Zero), (Input.LastUsed, Input.Gamepad.LeftStick));

        Devices.SetSticks(left: new(0.95f, 0f));
        _stage.Step();
        // Near the rim the stick already reads as full, 0.95 becoming 1.
        Assert.Equal((DeviceKind.Gamepad, new Vector2(1f, 0f)), (Input.LastUsed, Input.Gamepad.LeftStick));
    }

    [Fact]
    public void TheCursorIsFreeWhileTheWindowHasNoFocus()
    {
        // Asked for once: the wish outlasts the loss of focus, and the cursor is captured again
        // when focus returns.
        Input.WantsCursorCaptured = true;
        foreach (var hasFocus in new[] { true, false, true })
        {
            _stage.World.Lifetime.ReportFocus(hasFocus);
            _stage.Step();
            Assert.Equal(hasFocus, Input.IsCursorCaptured);
        }
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string address, bool isOpened)
    {
        _stage.Container.Resolve<Links>().Open(address);
        // A refused address raises no error and leaves the list of opened pages empty.
        Assert.Equal(isOpened, _stage.Machine.Browser.OpenedPages.Count == 1);
    }
}
