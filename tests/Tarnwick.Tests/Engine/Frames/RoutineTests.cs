/*
 * Checks when routines resume, how they fail, and what ends them. After and Await write to a
 * shared diary once their wait or routine is over, After adding the frame number, so the diary
 * shows both order and timing. A routine runs at once up to its first unfinished wait and goes on
 * as the stage is stepped. Owned routines are started through a Probe component, the others are
 * let go with Forget.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Playtest;
using Tarnwick.Tests.Engine.Scenes;

namespace Tarnwick.Tests.Engine.Frames;

public sealed class RoutineTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EachWaitEndsOnItsOwnFrameAndOnlyRealDelaysRunThroughAPause()
    {
        After(Wait.Seconds(0.5f), "scaled").Forget();
        After(Wait.RealSeconds(0.5f), "real").Forget();
        After(Wait.Frames(3), "frames").Forget();
        After(Wait.Until(() => true), "until").Forget();

        // During the 40 paused frames only the scaled delay stands still. The real one ends at
        // frame 30, while the scaled one needs 30 more frames after the pause and ends at 70.
        Time.Scale = 0f;
        _stage.Step(40);
        Time.Scale = 1f;
        _stage.Step(40);

        Assert.Equal(["until 1", "frames 3", "real 30", "scaled 70"], _diary);
    }

    [Fact]
    public void CancellingUnwindsARoutineWithoutAnError()
    {
        using CancellationTokenSource source = new();
        Work().Forget();

        source.Cancel();
        _stage.Step();

        Assert.Equal(["cleaned up"], _diary);

        async Routine Work()
        {
            try
            {
                // Cancelling ends the inner wait, so its note is not written, but the finally
                // block must still run.
                await After(Wait.Seconds(5f, source.Token), "waited");
            }
            finally
            {
                _diary.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void AFailureReachesWhoeverAwaitsItElseTheLogExactlyOnce()
    {
        Fail("at once", 0).Forget();
        Fail("later", 1).Forget();
        After(Wait.Until(() => throw new InvalidOperationException("condition")), "never").Forget();
        // An owner's routine has no awaiter here either, so its failure belongs in the log as
        // well.
        NewOwner().StartRoutine(() => Fail("owned", 2));
        Catch(Fail("caught", 1)).Forget();
        // The first failure reaches the catcher. The five steps go beyond frame 3, and the
        // abandoned routine's failure must show up neither in the diary nor in the log.
        Catch(Routine.WhenAll(Fail("caught of several", 0), Fail("abandoned", 3))).Forget();

        _stage.Step(5);

        Assert.Equal(["at once", "later", "condition", "owned"], _stage.Log.TakeErrors());
        Assert.Equal(["caught of several", "caught"], _diary);

        static async Routine Fail(string message, int afterFrames)
        {
            // With 0 the exception is thrown before any wait, so it is already stored in the
            // routine when someone comes to await it.
            if (afterFrames > 0)
                await Wait.Frames(afterFrames);
            throw new InvalidOperationException(message);
        }

        async Routine Catch(Routine routine)
        {
            try
            {
                await routine;
            }
            catch (InvalidOperationException failure)
            {
                _diary.Add(failure.Message);
            }
        }
    }

    [Fact]
    public void RoutinesEndWithTheirSceneUnlessTheyOrTheirOwnerOutliveIt()
    {
        After(Wait.NextFrame(), "scene's").Forget();
        // Letting the combined routine outlive the scene has to carry along the two routines it
        // waits for.
        Routine.WhenAll(After(Wait.Frames(2), "slow"), After(Wait.NextFrame(), "quick")).ForgetAcrossScenes();
        var survivor = NewOwner();
        survivor.Owner.KeepAcrossScenes();
        survivor.StartRoutine(() => After(Wait.Frames(3), "survivor's"));

        // Opening a scene takes no frame, so the notes still count from 1.
        _stage.Open(_ => { });
        _stage.Step(3);

        Assert.Equal(["quick 1", "slow 2", "survivor's 3"], _diary);
    }

    [Fact]
    public void AnOwnedRoutineRunsAtOnceOutlastsTheSwitchAndDiesWithDeactivation()
    {
        var owner = NewOwner();
        var routine = owner.StartRoutine(Count);
        // Disabling the component leaves the routine running, which is why the next step still
        // notes count 1.
        owner.Enabled = false;
        _stage.Step();

        owner.Owner.SetActive(false);
        // Starting on an inactive object is refused with the one warning and writes no second
        // "count 0". Activating it again does not revive the earlier routine.
        owner.StartRoutine(Count);
        owner.Owner.SetActive(true);
        _stage.Step(3);

        Assert.Equal(["count 0", "count 1"], _diary);
        Assert.True(routine.IsFinished);
        Assert.Single(_stage.Log.Warnings);

        async Routine Count()
        {
            _diary.Add("count 0");
            while (true)
                await After(Wait.NextFrame(), "count");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoutineThatStopsItselfRunsOnToItsNextWaitAndMayStartASuccessor(bool waitsFirst)
    {
        var owner = NewOwner();
        owner.StartRoutine(async () =>
        {
            if (waitsFirst)
                await Wait.NextFrame();
            // Without the first wait this stops a routine whose StartRoutine call has not returned
            // yet. Code up to the next wait still runs, and the successor, started after the stop,
            // is not caught by it.
            owner.StopAllRoutines();
            // The frame counts differ so that both cases end at frame 2: either 0 + 2 or 1 + 1.
            _ = owner.StartRoutine(() => After(Wait.Frames(waitsFirst ? 1 : 2), "successor"));
            _diary.Add("ran on");
            await After(Wait.NextFrame(), "resumed");
        });

        _stage.Step(3);

        Assert.Equal(["ran on", "successor 2"], _diary);
    }

    [Fact]
    public void StoppingARoutineEndsWhatItAwaitsAndReleasesWhoAwaitsIt()
    {
        var middle = Await(After(Wait.NextFrame(), "inner"), "middle");
        Await(middle, "outer").Forget();

        // Stopping goes both ways: inward, the awaited routine ends without its note; outward, the
        // awaiting one is released as if the wait were over.
        middle.Stop();
        _stage.Step(2);

        Assert.Equal(["outer"], _diary);
    }

    [Fact]
    public void RoutinesOfOneOwnerThatAwaitEachOtherStopTogether()
    {
        var owner = NewOwner();
        var first = owner.StartRoutine(() => After(Wait.NextFrame(), "first"));
        owner.StartRoutine(() => Await(first, "second"));

        // Stopping first alone would release second and let it write its note, so the owner has to
        // stop both before either resumes.
        owner.Owner.DestroyNow();
        _stage.Step(2);

        Assert.Empty(_diary);
    }

    private Probe NewOwner() => _stage.Root.AddChild("owner").Add(new Probe("owner", []));

    private async Routine After(Wait wait, string note)
    {
        // The caller has already created the wait, and the frame number is read only when the wait
        // is over.
        await wait;
        _diary.Add($"{note} {Time.FrameCount}");
    }

    private async Routine Await(Routine routine, string note)
    {
        await routine;
        _diary.Add(note);
    }
}
