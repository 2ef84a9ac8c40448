using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Framework.Lifecycle;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Framework.Screens.Options;
using Tarnwick.Laundry.Framework.Screens.Pause;
using Tarnwick.Laundry.Framework.Settings;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

/// <summary>No order or timing of inputs may leave the menus in a state that a calm player could not reach.</summary>
public sealed class RestlessPlayerTests : IDisposable
{
    private const int Bursts = 60;
    private const int MovesInABurst = 12;
    private const int LongestLoadInFrames = 3 * Time.FramesPerSecond;

    private readonly Player _player = new();
    private int? _framesLoading;

    public RestlessPlayerTests()
    {
        var loading = _player.See<ILoadingHandler>();
        loading.OnStartedEvent += () => _framesLoading = _framesLoading is null ? 0 : throw new InvalidOperationException("Two loads.");
        loading.OnCompletedEvent += () => _framesLoading = null;
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("SEEDS") ?? "4", System.Globalization.CultureInfo.InvariantCulture))];

    private bool IsPaused => _player.World.Scenes.Active.Name == SceneNames.Gameplay && _player.See<IPauseHandler>().IsPaused;

    private bool IsInSettings => _player.See<ISettingsHandler>() is SettingsHandler { IsOpen: true };

    private int StackedWindows => _player.See<IViewportHandler>().ActiveWindowAmount;

    public void Dispose() => _player.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheMenusSurviveRandomInput(int seed)
    {
        Dice dice = new(seed);
        Fidget hands = new(_player, dice);
        for (var burst = 0; burst < Bursts; burst++)
        {
            for (var move = 0; move < MovesInABurst || _framesLoading is not null; move++)
            {
                hands.StartSomething();
                Watch(hands, frames: dice.Range(0, 3) == 0 ? dice.Range(3, 25) : dice.Range(0, 3));
            }

            while (!hands.IsIdle || _framesLoading is not null)
                Watch(hands, frames: 1);
            Watch(hands, frames: 25);
            AssertNoWindowIsStranded();
            if (dice.Range(0, 4) == 0)
                EscapeFromEverything();
        }
    }

    private void Watch(Fidget hands, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            hands.Advance();
            _player.WaitFrames();
            Assert.False(++_framesLoading > LongestLoadInFrames, "The load never ends.");
            Assert.Equal((_framesLoading, _framesLoading is null && (IsPaused || IsInSettings) ? 0f : 1f), (_framesLoading, Time.Scale));
        }
    }

    private void AssertNoWindowIsStranded()
    {
        var open = _player.World.Scenes.Active.Root.GetAllInChildren<Window>().FindAll(window => window is not IPermanentWindow);
        Assert.True(StackedWindows == open.Count, $"{StackedWindows} stacked, but open: {string.Join(", ", open)}");
        Assert.All(open, window => Assert.True(window.IsShowed, $"{window} is half open."));
        Assert.True(open.Count(window => window.CanvasGroup.Interactable) == Math.Min(1, open.Count), $"Usable of {string.Join(", ", open)}");
        Assert.True(open.Count == 0 || open[^1].CanvasGroup.Interactable, $"The top of {string.Join(", ", open)} is not the usable one.");
        Assert.True(open.Count < 3 && !(open is [not PauseWindow, .., SettingPopUp]), $"Opened together: {string.Join(", ", open)}");
        Assert.True(IsPaused == open.Exists(window => window is PauseWindow), $"Paused: {IsPaused}, open: {string.Join(", ", open)}");
        Assert.True(IsInSettings == open.Exists(window => window is SettingPopUp), $"Settings: {IsInSettings}, open: {string.Join(", ", open)}");
    }

    private void EscapeFromEverything()
    {
        // One more than there are windows, for an open drop-down list.
        for (var pressesLeft = StackedWindows + 1; pressesLeft > 0 && StackedWindows > 0; pressesLeft--)
            _player.Press(Key.Escape);
        Assert.Equal((0, false, 1f), (StackedWindows, IsPaused, Time.Scale));
    }
}
