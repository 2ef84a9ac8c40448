/*
 * Checks which events a user action raises as scripted keys go down and up. Listen makes an action
 * that writes its events into a shared list, and Set moves a key, runs one frame and returns the
 * whole list. As the list is not cleared within a test, an expected string covers everything since
 * the test began, and an unchanged string means that nothing new was raised.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Actions;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Input;

public sealed class UserActionTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("press", 0.2f, "started performed canceled")]
    [InlineData("both", 0.2f, "started performed performed canceled")]
    [InlineData("hold", 0.4f, "started canceled")]
    [InlineData("hold", 1.5f, "started performed canceled")]
    [InlineData("change", 0.2f, "performed performed")]
    public void EachGestureRaisesItsEventsEvenInAPause(string gesture, float seconds, string expected)
    {
        // With scaled time at a standstill, the hold of half a second can complete only if it is
        // measured in unscaled time.
        Time.Scale = 0f;
        Listen(gesture switch
        {
            "press" => Gesture.Press,
            "both" => Gesture.PressAndRelease,
            "hold" => Gesture.Hold(0.5f),
            _ => Gesture.AnyChange,
        }, Key.Q).Enable();

        Set(Key.Q, true);
        _stage.Run(seconds);
        Assert.Equal(expected, Set(Key.Q, false));
    }

    [Fact]
    public void SteeringTakesUpHeldKeysAndPerformsOnlyOnChange()
    {
        var move = Listen(Gesture.Steer, ActionBinding.WasdAndArrows, Control.LeftStick);
        // The action is still disabled, so this press raises nothing; its direction is taken up
        // after Enable.
        Set(Key.W, true);
        move.Enable();
        // W and the up arrow give the same direction, so together they perform once, not twice.
        Assert.Equal("started performed", Set(Key.UpArrow, true));
        _stage.Step(5);
        Assert.Equal("started performed performed", Set(Key.A, true));
        // Left and up give (−1, 1): the diagonal is not shortened to length 1.
        Assert.Equal(new(-1f, 1f), move.Value);

        move.Disable();
        Assert.Equal(("canceled", Vector2.Zero), (_heard[^1], move.Value));
    }

    [Fact]
    public void APressThatSwitchesMapsDoesNotActInTheNewOne()
    {
        ActionMap play = new("play"), menu = new("menu");
        menu.Include(Listen(Gesture.Press, Key.Escape));
        // Made without Listen, so the list holds the menu's events alone.
        var pause = play.Include(new("pause", Gesture.Press, Key.Escape));
        pause.Performed += _ => Assert.Fail("The action was disabled as it started.");
        pause.Started += _ =>
        {
            // Runs in the middle of the press: the play map goes off before its action can
            // perform, and the menu's comes on with the key already down.
            play.Disable();
            menu.Enable();
        };
        play.Enable();

        Set(Key.Escape, true);
        _stage.Step(3);
        // Still empty after the release: the menu's action answers only to a press that begins
        // after it was enabled.
        Assert.Equal("", Set(Key.Escape, false));
        Assert.Equal("started performed", Set(Key.Escape, true));
    }

    [Fact]
    public void AKeyPressedInATextFieldStaysMuteUntilItLifts()
    {
        Listen(Gesture.Press, Key.Escape).Enable();
        _stage.World.Input.IsTyping = true;
        Set(Key.Escape, true);
        // Typing ends while the key is still down, which must not turn the old press into a new
        // one.
        _stage.World.Input.IsTyping = false;
        _stage.Step(3);

        Assert.Equal("", Set(Key.Escape, false));
        Assert.Equal("started performed", Set(Key.Escape, true));
    }

    [Fact]
    public void AnActionEndsSilentlyWithItsScene()
    {
        Listen(Gesture.Press, Key.Q).Enable();
        Set(Key.Q, true);
        _stage.Open(_ => { });
        Set(Key.Q, false);
        // This is the first press's pair alone: the change of scene raised no canceled, and the
        // second press reached nobody.
        Assert.Equal("started performed", Set(Key.Q, true));
    }

    private UserAction Listen(Gesture gesture, params ActionBinding[] bindings)
    {
        var action = new UserAction("action", gesture, bindings);
        action.Started += _ => _heard.Add("started");
        action.Performed += _ => _heard.Add("performed");
        action.Canceled += _ => _heard.Add("canceled");
        return action;
    }

    /// <summary>Moves a key, runs a frame, and returns everything heard so far.</summary>
    private string Set(Key key, bool isDown)
    {
        _stage.Machine.Devices.Set(key, isDown);
        _stage.Step();
        return string.Join(' ', _heard);
    }
}
