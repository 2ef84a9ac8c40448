/*
 * Drives the desktop controls with simulated mouse, stick and keys, and checks the view, the
 * cursor capture and the game mode that result. Each test starts from the main menu with a fresh
 * player, usually going straight into a new game. YawGainedBy measures the turn an action causes,
 * and Interrupt switches one kind of interruption on or off, so the tests themselves only compare
 * states before and after.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Screens.Pause;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Playtest.Playing;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class DesktopControlsTests : IDisposable
{
    private readonly Player _player = new();

    public enum Interruption
    {
        Pause,
        WindowWithoutPause,
        LostFocus,
        DisabledInputs,
    }

    /// <summary>
    /// Looked up afresh on each use, because the active scene changes; it is null while the scene
    /// has no desktop controls, and ShowsCrosshair is then false.
    /// </summary>
    private DesktopControls? Controls => _player.World.Scenes.Active.Root.GetInChildren<DesktopControls>();
    private bool ShowsCrosshair => Controls is { Crosshair.IsActive: true };

    [Theory]
    [InlineData(30, 1024, 600)]
    [InlineData(240, 3840, 2160)]
    public void TheViewTurnsAlikeAtAnyFrameRateAndWindowSize(int frames, int width, int height)
    {
        _player.StartNewGameAndReadTheFirstPage();
        _player.Machine.Display.Resolution = new(width, height);

        // The same 720 units are spread over the frames, 24 each at 30 frames or 3 each at 240,
        // and must add up to 90 degrees, or 0.125 degrees a unit.
        Assert.Equal(90f, YawGainedBy(() => RunASecond(mouse: new(720f, 0f))), 0.1f);
        // The stick stays tilted through the whole second that follows, so its turn depends on
        // elapsed time, whereas the mouse's depends on distance moved.
        _player.Devices.SetSticks(right: new(-0.525f, 0f));
        Assert.Equal(-45f, YawGainedBy(() => RunASecond(mouse: default)), 0.1f);

        void RunASecond(Vector2 mouse)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                _player.Devices.MoveMouseBy(mouse / frames);
                // Input is set and the clock advanced before the step, so each step sees its own
                // share of movement and exactly 1/frames of a second.
                _player.Machine.Clock.Advance(1.0 / frames);
                _player.World.Step();
            }
        }
    }

    [Fact]
    public void TheViewAnswersInTheSameFrameAndStopsStraightUpAndDown()
    {
        _player.StartNewGameAndReadTheFirstPage();
        _player.MoveMouseBy(new(0f, 5000f));
        Near.Equal(Vector3.Up, _player.Eyes.Forward);
        // Equal and opposite to the first move: had the view not stopped at the top, this would
        // not leave it pointing straight down.
        _player.MoveMouseBy(new(0f, -5000f));
        Near.Equal(Vector3.Down, _player.Eyes.Forward);
    }

    [Fact]
    public void SensitivityAndFieldOfViewTakeEffectStraightFromThePauseMenu()
    {
        _player.StartNewGameAndReadTheFirstPage();
        // Measured before the menu is opened, as the baseline for both settings.
        var (normalTurn, normalView) = (Flick(), _player.See<MainCamera>().Camera.FieldOfView);

        _player.Press(Key.Escape);
        _player.Click("Settings");
        _player.Click("Look sensitivity");
        _player.Click("Field of view");
        _player.Click("Close");
        _player.Press(Key.Escape);
        _player.Wait(0.5f);

        var settings = _player.See<ISettingsAPI>().Call<GameplayAPI>();
        // The lower bound makes sure the click really changed the scale; otherwise the comparison
        // of turns below could pass with nothing altered.
        Assert.InRange(settings.LookScale, 1.2f, 2f);
        Assert.Equal(normalTurn * settings.LookScale, Flick(), 0.01f);
        Assert.NotEqual(normalView, settings.CurrentFOV);
        Assert.Equal(settings.CurrentFOV, _player.See<MainCamera>().Camera.FieldOfView);

        float Flick() => YawGainedBy(() => _player.MoveMouseBy(new(100f, 0f)));
    }

    [Theory]
    [InlineData(Interruption.Pause)]
    [InlineData(Interruption.WindowWithoutPause)]
    [InlineData(Interruption.LostFocus)]
    [InlineData(Interruption.DisabledInputs)]
    public void AnInterruptionFreesTheCursorAndNothingMovesUntilItIsOver(Interruption interruption)
    {
        _player.StartNewGameAndReadTheFirstPage();
        var (position, gaze) = (_player.Position, _player.Eyes.Forward);
        Assert.True(_player.Devices.IsCursorCaptured && ShowsCrosshair);

        Interrupt(interruption, isOn: true);
        Assert.False(_player.Devices.IsCursorCaptured || ShowsCrosshair);
        // Keys, sticks and mouse are all tried during the interruption, but position and gaze are
        // compared only after it ends, so input saved up and applied late would be caught as well.
        _player.Hold(Key.W, 0.3f);
        _player.TiltSticks(0.3f, left: new(0f, 1f), right: Vector2.One);
        _player.MoveMouseBy(new(200f, 100f));

        Interrupt(interruption, isOn: false);
        Assert.True(_player.Devices.IsCursorCaptured && ShowsCrosshair);
        Near.Equal(position, _player.Position);
        Near.Equal(gaze, _player.Eyes.Forward);
        // Walking ahead proves that control has come back, not merely that the player stood still.
        _player.WalkTo(position + gaze.Flat);
    }

    [Fact]
    public void AHeldKeyTakesTheWrenchOnceAndTheSameKeyPutsItAway()
    {
        _player.StartNewGameAndReadTheFirstPage();
        foreach (var mode in (GameMode[])[GameMode.Repair, GameMode.Normal])
        {
            // Half a second spans many frames, yet the mode must switch just once per hold: to
            // Repair in the first round and back to Normal in the second.
            _player.Hold(Key.Digit1, 0.5f);
            Assert.Equal(mode, _player.See<IGameModeProvider>().CurrentGameMode);
        }
    }

    [Fact]
    public void TheCursorIsFreeInTheMainMenuAndWhileLoading()
    {
        _player.Click("Menu/newGame");
        // The controls appear before loading has finished, so this catches the moment when they
        // could capture the cursor too early; the extra frames give them the chance.
        _player.WaitUntil("the street is there", () => Controls is not null);
        _player.WaitFrames(5);
        Assert.False(_player.Devices.IsCursorCaptured);
        _player.WaitForLoading();
        _player.ReadTheFirstPage();
        Assert.True(_player.Devices.IsCursorCaptured);

        _player.Press(Key.Escape);
        _player.Click("Pause/mainMenu");
        _player.Click("Pause/leaveYes");
        _player.WaitForLoading();
        Assert.False(_player.Devices.IsCursorCaptured);
    }

    public void Dispose() => _player.Dispose();

    private float YawGainedBy(Action act)
    {
        var before = _player.Eyes.Euler.Y;
        act();
        // The shortest signed difference copes with the wrap at 360, so 350 to 10 reads as +20,
        // but an action must turn the view by less than 180 degrees to be measured correctly.
        return Scalar.DeltaAngle(before, _player.Eyes.Euler.Y);
    }

    private void Interrupt(Interruption interruption, bool isOn)
    {
        // The last arm presses Escape, which both opens and closes the pause menu and also closes
        // the window shown by WindowWithoutPause. Lost focus uses one arm for both directions by
        // reporting the opposite of isOn.
        Action act = (interruption, isOn) switch
        {
            (Interruption.WindowWithoutPause, true) => _player.See<PopUpConfirmExit>().Show,
            (Interruption.DisabledInputs, true) => _player.See<IInputController>().DisableInputs,
            (Interruption.DisabledInputs, false) => _player.See<IInputController>().EnableInputs,
            (Interruption.LostFocus, _) => () => _player.World.Lifetime.ReportFocus(!isOn),
            _ => () => _player.Press(Key.Escape),
        };
        act();
        _player.Wait(0.5f);
    }
}
