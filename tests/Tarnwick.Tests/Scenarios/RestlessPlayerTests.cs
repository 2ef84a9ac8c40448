/*
 * Throws seeded random input at the menus, the street and the game's modes and windows, then
 * checks that a calm player can carry on. Burst makes the moves and lets them run out, while Watch
 * advances the game frame by frame and checks time and loading in each. ReturnToPlay then leaves
 * windows and modes, and AssertThePlayerIsInControl tries the controls. The tests share
 * _framesLoading, kept by the loading events that WatchTheLoads subscribes to, so that
 * subscription must be renewed whenever the game is relaunched.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Screens.Options;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Hud.Deliveries;
using Tarnwick.Laundry.Hud.Status;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Naming;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Engine.Maths;

namespace Tarnwick.Tests.Scenarios;

/// <summary>No order or timing of inputs may leave the game in a state that a calm player could not reach.</summary>
public sealed class RestlessPlayerTests : IDisposable
{
    private const int Bursts = 60;
    private const int MovesInABurst = 12;
    private const int LongestLoadInFrames = 3 * Time.FramesPerSecond;

    private readonly Player _player = new();
    /// <summary>
    /// Null while no load runs, set to 0 when one starts, raised by Watch with each frame and null
    /// again on completion.
    /// </summary>
    private int? _framesLoading;

    public RestlessPlayerTests() => WatchTheLoads();

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8)];

    /// <summary>Every mode and window that play can open, each reached as a player would, or by the opener that its button calls.</summary>
    public static TheoryData<string, int> Places => [.. PlacesToFidget.Keys.SelectMany(place => new[] { (place, 3), (place, 41) })];

    /// <summary>
    /// The tool ring is the one entry that leaves a key down: Q stays held through the burst, and
    /// the test lets it go afterwards.
    /// </summary>
    private static Dictionary<string, Action<Player>> PlacesToFidget { get; } = new()
    {
        ["pause"] = player => player.Press(Key.Escape),
        ["tablet machines"] = player => player.OpenTablet("Machines"),
        ["tablet staff"] = player => player.OpenTablet("Staff"),
        ["tablet rooms"] = player => player.OpenTablet("Rooms"),
        ["tablet bills"] = player => player.OpenTablet("Bills"),
        ["tablet loans"] = player => player.OpenTablet("Loans"),
        ["tablet licences"] = player => player.OpenTablet("Licences"),
        ["tablet warehouse"] = player => player.OpenTablet("Warehouse"),
        ["new level popup"] = player =>
            player.See<RankWrapper>().AddExperience(player.See<RankWrapper>().GetExperienceToNextRank()),
        ["naming"] = player => player.See<LaundryNameHandler>().Open(),
        ["register"] = player =>
        {
            var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
            player.StandAt(register.Owner.PointToWorld(new(-0.6f, 0f, -1.8f)), yaw: 0f);
            player.InteractWith(register.Owner.PointToWorld(new(0f, 1f, 0f)));
        },
        ["placing"] = player =>
        {
            player.StandAt(new(-2f, 0f, 4.6f), yaw: 0f);
            player.LookAt(new(-2.4f, 0.4f, 6.2f));
            player.HoldInteract(0.8f);
        },
        ["tool ring"] = player => player.Devices.Set(Key.Q, true),
    };

    /// <summary>
    /// The scene is compared first, so the pause handler is looked up only during play, not in the
    /// menu.
    /// </summary>
    private bool IsPaused => _player.World.Scenes.Active.Name == SceneNames.Gameplay && _player.See<IPauseHandler>().IsPaused;

    private bool IsInSettings => _player.See<ISettingsHandler>() is SettingsHandler { IsOpen: true };

    private int StackedWindows => _player.See<IViewportHandler>().ActiveWindowAmount;

    public void Dispose() => _player.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheMenusSurviveRandomInput(int seed)
    {
        Dice dice = new(seed);
        // Hands and test draw from the same dice, so a seed settles the whole run. One draw more
        // or less changes all that follow it.
        Fidget hands = new(_player, dice);
        for (var burst = 0; burst < Bursts; burst++)
        {
            Burst(hands, dice, hands.StartSomething);
            // Only some bursts end with a clean-up, so the others hand their open windows on to
            // the next.
            if (dice.Range(0, 4) == 0)
                EscapeFromEverything();
        }
    }

    [Theory]
    [InlineData(17, 0.99f)]
    [InlineData(92, 0f)]
    public void PlaySurvivesRandomInputAtTheDoorsTheSignAndTheCar(int seed, float timeOfDay)
    {
        Dice dice = new(seed);
        Fidget hands = new(_player, dice);
        _player.StartFrom(new() { TimeOfDay = timeOfDay });
        Vector3[] fixtures = [SitePlan.Entrance, _player.Find<SignView>().Owner.Position, _player.Find<CarView>().Owner.Position];
        foreach (var device in Enum.GetValues<DeviceKind>())
        {
            foreach (var fixture in fixtures)
            {
                _player.StandAt(fixture with { Y = SitePlan.Ground, Z = -0.9f }, yaw: 0f);
                // Keeps the aim at a height the player can comfortably look at: a fixture at 0 is
                // looked at 0.8 up, one at 2.5 at 1.8.
                _player.LookAt(fixture with { Y = Math.Clamp(fixture.Y, 0.8f, 1.8f) });
                for (var burst = 0; burst < 3; burst++)
                    Burst(hands, dice, hands.StartSomethingInPlay);

                // Chosen after the bursts, so that the calm return and the check are played on
                // this device, whatever the hands used last.
                _player.PlaysWith = device;
                ReturnToPlay();
                AssertThePlayerIsInControl();
            }
        }
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void EveryModeAndWindowSurvivesRandomInputAndACalmPlayerWalksOnAfterIt(string place, int seed)
    {
        Dice dice = new(seed);
        // The hands may also close the game's window. That needs the relaunch below, since the old
        // loading events end with the old game.
        Fidget hands = new(_player, dice) { Close = CloseTheWindowAndLaunchAgain };
        _player.StartFrom(new() { Level = 5, Money = 5000, Edit = BusyLaundry.Edit });
        for (var burst = 0; burst < 4; burst++)
        {
            ReturnToPlay();
            _player.StandAt(WalkingTour.MiddleOfTheRoom, yaw: 0f);
            PlacesToFidget[place](_player);
            Burst(hands, dice, hands.StartSomethingInPlay);
            _player.Devices.Set(Key.Q, false);
            ReturnToPlay();
            AssertThePlayerIsInControl();
        }
    }

    [Fact]
    public void AClickInTheFrameThatStartsALoadOpensNothing()
    {
        // The left button goes down on Settings and comes up together with Enter on New game, so
        // one frame holds both a click and the start of a load.
        _player.PointAt("Settings");
        _player.Devices.Set(MouseButton.Left, true);
        _player.FocusOn("New game");
        _player.Devices.Set(Key.Enter, true);
        _player.Devices.Set(MouseButton.Left, false);
        _player.MoveMouseBy(Vector2.One);

        // A count of 0, not null, proves that the load has begun, while the empty window stack
        // proves that Settings did not open.
        Assert.Equal((0, 0, 1f), (_framesLoading, StackedWindows, Time.Scale));
    }

    private void Burst(Fidget hands, Dice dice, Action startSomething)
    {
        // Drawn once for each burst: the higher it is, the rarer the long pauses between moves. A
        // pause of 0 frames puts several moves into the same frame.
        var haste = dice.Range(2, 12);
        // A load that is running when the twelve moves are used up prolongs the burst, so input
        // keeps falling on it until it completes.
        for (var move = 0; move < MovesInABurst || _framesLoading is not null; move++)
        {
            startSomething();
            Watch(hands, frames: dice.Range(0, haste) == 0 ? dice.Range(3, 25) : dice.Range(0, 3));
        }

        // From here no new move is begun. Gestures under way and loads are played out, then 25
        // frames let the windows settle before they are counted.
        while (!hands.IsIdle || _framesLoading is not null)
            Watch(hands, frames: 1);
        Watch(hands, frames: 25);
        AssertNoWindowIsStranded();
    }

    private void WatchTheLoads()
    {
        var loading = _player.See<ILoadingHandler>();
        loading.OnStartedEvent += () =>
        {
            Assert.True(_framesLoading is null, "A load began during another.");
            _framesLoading = 0;
        };
        loading.OnCompletedEvent += () => _framesLoading = null;
    }

    private void CloseTheWindowAndLaunchAgain()
    {
        _player.Relaunch();
        // A load cut off by the relaunch will not report its completion, so its count is dropped
        // here, or the next load would seem to begin during another.
        _framesLoading = null;
        WatchTheLoads();
    }

    /// <summary>The calm sequence: out of every window, back into the saved game, and out of whatever the hands were doing.</summary>
    private void ReturnToPlay()
    {
        EscapeFromEverything();

        // A window that is fading out still takes a finger.
        _player.Wait(0.5f);
        // The hands may have left for the main menu. A saved game is continued if there is one,
        // and otherwise a fresh one is started.
        if (_player.World.Scenes.Active.Name != SceneNames.Gameplay)
        {
            if (_player.CanClick("Menu/continue"))
                _player.ContinueGame();
            else
                _player.StartFrom(new());
        }

        var modes = _player.See<IGameModeProvider>();
        // Modes differ in their way out: repair ends with the first action, the register with its
        // own button, and the rest with cancel. Three rounds are allowed, and the assertion below
        // fails if the player is still held in a mode.
        for (var tries = 0; tries < 3 && modes.CurrentGameMode != GameMode.Normal; tries++)
        {
            if (modes.CurrentGameMode == GameMode.Repair)
                _player.Press(Shortcut.FirstAction);
            else if (_player.CanClick("Leave register"))
                _player.Click("Leave register");
            else
                _player.Press(Shortcut.Cancel);
            _player.Wait(0.5f);
            EscapeFromEverything();
        }

        Assert.Equal(GameMode.Normal, modes.CurrentGameMode);
    }

    private void AssertThePlayerIsInControl()
    {
        // With no input for a moment, neither place nor view may drift, as they would if a key or
        // stick were still held. Height is left out of the comparison.
        var (rest, view) = (_player.Position, _player.Eyes.Forward);
        _player.Wait(0.1f);
        Near.Equal(rest.Flat, _player.Position.Flat, 0.01f);
        Near.Equal(view, _player.Eyes.Forward);
        Assert.True(_player.Devices.IsCursorCaptured);

        // Standing still proves little, so the player also does something: the sign has to change
        // from whichever side it showed.
        var sign = _player.See<SignHandler>();
        var wasOpen = sign.IsOpen;
        _player.StandAt(WalkingTour.BeforeTheDoors, yaw: 0f);
        _player.TurnTheSign();
        Assert.NotEqual(wasOpen, sign.IsOpen);
    }

    private void Watch(Fidget hands, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            hands.Advance();
            _player.WaitFrames();
            // Raising a null count leaves it null, and null compares as not greater, so without a
            // load this passes. During one it fails past three seconds' worth of frames.
            Assert.False(++_framesLoading > LongestLoadInFrames, "The load never ends.");
            // Time may stand still only for the pause or the settings, and during a load it must
            // run even if one of them is still open.
            Assert.Equal(_framesLoading is null && (IsPaused || IsInSettings) ? 0f : 1f, Time.Scale);
        }
    }

    private void AssertNoWindowIsStranded()
    {
        // The delivery countdown shows beside the HUD whenever an order is on its way, which random presses on the tablet may make,
        // and a machine's status whenever the player looks at it.
        var open = _player.World.Scenes.Active.Root.GetAllInChildren<Window>()
            .FindAll(each => each is not (IPermanentWindow or TabletContent or DeliveryTimerWidget or StatusPane));
        // The stack's count must match the windows found in the scene: a surplus on either side is
        // a window closed without leaving the stack, or open without having joined it.
        Assert.True(StackedWindows == open.Count, $"{StackedWindows} stacked, but in sight: {string.Join(", ", open.Select(window => window.GetType().Name))}");
        // The last window found counts as the top one. It alone may take input, while those
        // beneath are shown but inert.
        Assert.All(open, window => Assert.Equal((true, window == open[^1]), (window.IsShowed, window.CanvasGroup.Interactable)));
        // A new game opens with a page of the tutorial, and a new level with its popup, which hold the game as the pause menu does.
        Assert.Equal((IsPaused, IsInSettings), (open.Any(window => window is IPausingWindow), open.OfType<SettingPopUp>().Any()));
    }

    private void EscapeFromEverything()
    {
        // One more than there are windows, for an open drop-down list.
        for (var pressesLeft = StackedWindows + 1; pressesLeft > 0 && StackedWindows > 0; pressesLeft--)
            _player.Press(Key.Escape);
        // Reached also when the presses run out, so a window that ignores Escape fails here
        // instead of looping for ever.
        Assert.Equal((0, false, 1f), (StackedWindows, IsPaused, Time.Scale));
    }
}
