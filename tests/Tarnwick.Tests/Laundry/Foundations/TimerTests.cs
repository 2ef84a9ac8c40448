/*
 * Covers the timer's reports, its pausing, skipping and restarting, its life across scenes, the
 * labels that display it, and a time manager that restores the time scale. Most tests get their
 * timers from Started, which logs events to the shared _events list, then advance the stage and
 * inspect the log or the timer. Simulated frames drive the timers, so no test waits in real time.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Timers;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class TimerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _events = [];

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A step is a sixtieth of a second. After one, 0.03 has 0.0133 left and 0.0167 / 0.03 = 56% is
    /// done; the second passes the end, so the remainder is held at 0 and the progress at 100%. A
    /// zero duration completes on its first frame, and the spare steps must add nothing.
    /// </summary>
    [Theory]
    [InlineData(0.03f, "0.01 left, 56%, 0.00 left, 100%, done")]
    [InlineData(0f, "0.00 left, 100%, done")]
    public void ItReportsEveryFrameAndCompletesOnce(float duration, string expected)
    {
        Started(duration);

        _stage.Step(5);

        Assert.Equal(expected, string.Join(", ", _events));
    }

    [Fact]
    public void StoppingAndStartingWithinAFrameNeverDoublesItsPace()
    {
        var timer = Started(10f);
        _stage.Run(1f);

        timer.StopTimer();
        // Starting again continues from the second already elapsed, and the earlier run must not
        // tick beside the new one, or the total would be 3 instead of 2.
        timer.StartTimer();
        _stage.Run(1f);
        Assert.Equal(2f, timer.ElapsedTime, 1e-3f);

        timer.RestartTimer();
        _stage.Run(1f);
        Assert.Equal(9f, timer.RemainingTime, 1e-3f);
    }

    [Fact]
    public void ItsOwnPauseSilencesItWhileTheGamesPauseOnlyHoldsScaledTimers()
    {
        var paused = Started(1f);
        paused.SetPause(true);
        _stage.Run(2f);
        Assert.Empty(_events);
        Assert.True(paused.IsRunning);

        var (scaled, real) = (Started(1f), Started(1f, ignoreTimescale: true));
        Time.Scale = 0f;
        _stage.Run(2f);
        Assert.Equal((0f, true), (scaled.ElapsedTime, real.IsComplete));
    }

    [Fact]
    public void SkippingCompletesNextFrameAndShorteningAtOnceButOnlyWhileRunning()
    {
        var (skipped, shortened, stopped) = (Started(5f), Started(5f), Started(5f));
        _stage.Run(1f);
        stopped.StopTimer();

        // Skipping past the end is noticed on the next frame, whereas a duration shorter than the
        // second already elapsed completes within the call. The stopped timer reacts to neither a
        // new duration nor CompleteImmediate.
        skipped.SkipTime(10f);
        shortened.SetDuration(0.5f);
        stopped.SetDuration(0.5f);
        stopped.CompleteImmediate();
        Assert.Equal((false, true, false), (skipped.IsComplete, shortened.IsComplete, stopped.IsComplete));

        _stage.Step(3);
        Assert.Equal(2, _events.Count(each => each == "done"));
    }

    [Fact]
    public void ARunEndsWithItsSceneUnlessItOutlivesItAndMayRestartFromItsOwnEvent()
    {
        var ordinary = Started(0.5f);
        var lasting = new Timer(0.5f) { OutlivesScene = true };
        var laps = 0;
        lasting.OnTimerCompletedEvent += () => laps++;
        // Restarts from inside the completion event, so laps end near 0.5, 1.0 and 1.5 seconds;
        // running for 1.7 allows a few extra frames but no fourth lap.
        lasting.OnTimerCompletedEvent += lasting.RestartTimer;
        lasting.StartTimer();

        // The scene changes before the first frame, so the ordinary timer is ended with nothing
        // elapsed.
        _stage.Open(_ => { });
        _stage.Run(1.7f);

        Assert.Equal((0f, 3), (ordinary.ElapsedTime, laps));
    }

    /// <summary>
    /// The plain counter shows 2.5 as 3 and the human one as 2; 3725 seconds make 1 hour, 2 minutes
    /// and 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "3", "2 ")]
    [InlineData(45f, "45", "45 ")]
    [InlineData(75f, "75", "01:15 ")]
    [InlineData(3725f, "3725", "01:02:05 ")]
    public void CountersShowOnlyTheTimerTheyWereLastGiven(float seconds, string plain, string human)
    {
        Timer former = new(9f), current = new(seconds);
        foreach (var counter in new[] { new TimerCounter(), new TimerHumanCounter() })
        {
            _stage.Root.AddChild("counter").Add(new Label()).Owner.Add(counter).Init(former);
            counter.Init(current);
        }

        // A reset makes a timer report its time. The former timer goes last, so a counter still
        // bound to it would end up showing 9 seconds.
        current.ResetTimer();
        former.ResetTimer();

        Assert.Equal([plain, human], _stage.Root.GetAllInChildren<Label>().Select(label => label.Text));
    }

    [Fact]
    public void ASlowdownRecoversByItself()
    {
        _stage.Open(root => root.Add(new InlineInstaller(container => container.BindAll<TimeManager>())));
        _stage.Container.Resolve<TimeManager>().Slowdown = true;

        _stage.Run(1f);
        // Slowdown is not cleared by the test: the scale has to climb back through 0.55 to exactly
        // 1 without help.
        Assert.Equal(0.55f, Time.Scale, 1e-3f);
        _stage.Run(1f);
        Assert.Equal(1f, Time.Scale);
    }

    private Timer Started(float duration, bool ignoreTimescale = false)
    {
        Timer timer = new(duration, ignoreTimescale);
        timer.OnTimeUpdatedEvent += remaining => _events.Add($"{remaining:0.00} left");
        timer.OnProgressUpdatedEvent += progress => _events.Add($"{progress:0%}");
        timer.OnTimerCompletedEvent += () => _events.Add("done");
        timer.StartTimer();
        return timer;
    }
}
