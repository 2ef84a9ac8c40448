/*
 * Plays tweens on a box in a stage and compares its position, its scale and the number of
 * completions with values worked out by hand. xUnit makes a new instance for each test, so the
 * stage, the box and the count start afresh. A test usually starts a tween with `Slide`, attaches
 * `Count` through `Then`, and lets time pass with the stage's `Run` in seconds or `Step` in
 * frames.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Tweens;

[Collection<MemoryMeasuring>]
public sealed class TweenTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly SceneObject _box;
    private int _completions;

    public TweenTests() => _box = _stage.Root.AddChild("box");

    private float X => _box.Position.X;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ADelayedTweenStartsFromWhereThingsThenStandAndCompletesOnTime()
    {
        Slide(10f, 1f).After(0.5f).Then(Count);
        _box.Position = new(2f, 0f, 0f);
        _stage.Run(1f);
        // Half a second goes to the delay and half to the slide, which starts from 2 and not from
        // 0: 2 + (10 - 2) × 0.5 = 6.
        Assert.Equal((6f, 0), (MathF.Round(X, 3), _completions));

        _stage.Run(0.5f);
        Assert.Equal((10f, 1), (X, _completions));
    }

    [Fact]
    public void OnlyRealTimeTweensPlayThroughAPause()
    {
        Time.Scale = 0f;
        Slide(1f, 0.1f);
        _box.TweenScale(2f, 0.1f).InRealTime();
        _stage.Run(0.1f);
        Assert.Equal((0f, 2f), (X, _box.LocalScale.X));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void NoDurationAppliesAtOnceAndStillCompletes(float seconds)
    {
        Slide(3f, seconds).Then(Count);
        // The value is there before any frame is played, while the completion is counted by the
        // end of the two steps below.
        Assert.Equal(3f, X);

        // Moving the box away shows whether the finished tween writes its value again; it must
        // stay at 0.
        _box.Position = Vector3.Zero;
        _stage.Step(2);
        Assert.Equal((0f, 1), (X, _completions));
    }

    [Fact]
    public void StoppingLeavesTheValueWhileCompletingJumpsToTheEndOnce()
    {
        Slide(10f, 1f).Then(Count);
        _stage.Run(0.5f);
        _box.StopTweens();
        _stage.Run(1f);
        Assert.Equal((5f, 0), (MathF.Round(X, 3), _completions));

        var tween = Slide(7f, 1f).Forever().Then(Count);
        tween.Complete();
        // The second call must change nothing, so the count stays at 1. A tween that repeats
        // forever has an end to jump to as well: its target, 7.
        tween.Complete();
        Assert.Equal((7f, 1, false), (X, _completions, tween.IsRunning));
    }

    [Theory]
    [InlineData(2, true, 7.5f, 0f)]
    [InlineData(3, true, 7.5f, 10f)]
    [InlineData(2, false, 2.5f, 10f)]
    public void RepeatsGoRoundOrBackAndForth(int times, bool backAndForth, float inSecondLap, float atEnd)
    {
        Slide(10f, 1f).Repeated(times, backAndForth).Then(Count);
        // A quarter into the second lap, going back gives 10 - 2.5 = 7.5, and starting over gives
        // 2.5. Back and forth, an even number of laps ends at 0 and an odd one at 10.
        _stage.Run(1.25f);
        Assert.Equal(inSecondLap, X, 0.01f);
        _stage.Run(times - 1.25f);
        Assert.Equal((atEnd, 1), (X, _completions));
    }

    [Fact]
    public void GroupsPlayInTurnOrSideBySideWithoutLosingTime()
    {
        Time.Scale = 0f;
        // The first three steps take 0.11 + 0 + 0.14 = 0.25 s. At 0.5 s the last is halfway from 5
        // to 9, at 7, which holds only if time left over when one step ends goes to the next.
        var steps = Tween.Sequence(Slide(1f, 0.11f), Slide(5f, 0f), Tween.Delay(0.14f), Slide(9f, 0.5f));
        Tween.Together(steps, _box.TweenScale(2f, 1f)).InRealTime().Then(Count);
        // Inside a sequence, even the slide without a duration waits for its turn.
        Assert.Equal(0f, X);

        _stage.Run(0.5f);
        Assert.Equal(7f, X, 0.01f);
        _stage.Run(0.25f);
        // The sequence is over at 0.75 s, but the group completes only with its longest member,
        // the scaling of 1 s.
        Assert.Equal((9f, 0), (X, _completions));
        _stage.Run(0.25f);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void TweensEndWithTheirObjectOrSceneAndReleaseWhoeverWaits()
    {
        var kept = _stage.Root.AddChild("kept");
        kept.KeepAcrossScenes();
        var group = Tween.Sequence(Slide(1f, 1f), Tween.Delay(1f)).Then(Count);
        // Tied to no object, this delay must still end with the scene, without being counted.
        Tween.Delay(1f).Then(Count);
        kept.TweenScale(2f, 1f);
        var waiting = Await(group);
        waiting.ForgetAcrossScenes();

        _stage.Open(_ => { });
        _stage.Step();
        // The group is ended, not completed, and the routine awaiting it must still run on to its
        // end.
        Assert.True(waiting.IsFinished);
        _stage.Run(3f);
        Assert.Equal((0, 2f), (_completions, kept.LocalScale.X));

        static async Routine Await(Tween tween) => await tween;
    }

    [Fact]
    public void ATiedTweenCanCompleteWhenItsObjectIsSwitchedOff()
    {
        var value = 0f;
        Tween.Together(Tween.Number(0f, 4f, 9f, now => value = now)).TiedTo(_box, completeWhenInactive: true).Then(Count);
        _box.SetActive(false);
        _stage.Step();
        // One step is far short of the 9 s, so the 4 comes from completing early.
        Assert.Equal((4f, 1), (value, _completions));
    }

    [Fact]
    public void AFailingTweenIsLoggedOnceAndSparesTheOthers()
    {
        // Started first, so its exception would stop the slide below if it were not caught for
        // each tween. One error over several frames means it is not played again after failing.
        Tween.Number(0f, 1f, 1f, _ => throw new InvalidOperationException("broken"));
        Slide(1f, 0.1f);
        _stage.Run(0.1f);
        Assert.Equal(["broken"], _stage.Log.TakeErrors());
        Assert.Equal(1f, X);
    }

    [Fact]
    public void ShakesAndPunchesKeepToTheirStrengthAndEndAtRest()
    {
        var rest = _box.LocalPosition = new(1f, 2f, 3f);
        _box.ShakePosition(new(new(0.1f, 0f, 0.2f)), 1f);
        _box.PunchScale(new(0.5f), 1f, elasticity: 0f);
        var (furthest, largest, smallest) = (Vector3.Zero, 1f, 1f);
        for (var frame = 0; frame < 60; frame++)
        {
            _stage.Step();
            furthest = Vector3.Max(furthest, Vector3.Abs(_box.LocalPosition - rest));
            (largest, smallest) = (Math.Max(largest, _box.LocalScale.X), Math.Min(smallest, _box.LocalScale.X));
        }

        // The limits lie just above the strengths to leave room for rounding, and an axis of zero
        // strength must not move at all.
        Assert.True(furthest is { X: > 0f and < 0.101f, Y: 0f, Z: > 0f and < 0.201f }, $"{furthest}");
        // A punch of 0.5 peaks at 1.5, and with no elasticity it never swings below the resting 1.
        Assert.Equal((1.5f, 1f), (MathF.Round(largest, 2), smallest));
        Assert.Equal((rest, Vector3.One), (_box.LocalPosition, _box.LocalScale));
    }

    [Fact]
    public void ASnappingShakeMovesByWholeUnits()
    {
        _box.ShakePosition(new(new(5f, 0f, 0f)) { Snapping = true, Mode = ShakeRandomness.OneWay }, 1f);
        _stage.Step(4);
        // Zero is a whole number too, so the box must also be seen to have moved.
        Assert.True(X != 0f && float.IsInteger(X), $"{X}");
    }

    [Fact]
    public void AJumpArcsAndATurnGoesTheShortWay()
    {
        _box.Euler = new(0f, 350f, 0f);
        _box.JumpTo(new(2f, 0f, 0f), 0.5f, 1f).Eased(Ease.Linear);
        _box.TweenRotation(Quaternion.FromEuler(0f, 30f, 0f), 1f).Eased(Ease.Linear);
        _stage.Run(0.5f);
        // Halfway, the box is midway to 2 and at the top of its 0.5 arc. From 350° to 30° the
        // short way is 40°, so half of it ends at 10°; the long way would give 190°.
        Assert.Equal(0f, Vector3.Distance(new(1f, 0.5f, 0f), _box.Position), 0.001f);
        Assert.Equal(10f, _box.Euler.Y, 0.01f);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Slide(1f, 0.1f).Forever(backAndForth: true);
        Tween.Together(_box.ShakeRotation(new(Vector3.One), 0.1f).Forever());
        // Lets the tweens start and repeat before measuring, so what is allocated to set them up
        // is not counted.
        _stage.Run(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Run(0.5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Linear easing keeps the expected positions in plain proportion to the time played.
    /// </summary>
    private ValueTween Slide(float x, float seconds) => _box.TweenPosition(new(x, 0f, 0f), seconds).Eased(Ease.Linear);

    private void Count() => _completions++;
}
