/*
 * Checks the frame loop: the order of its phases, fixed steps against scaled time, the clamp on
 * long frames and idle allocations. OpenBusyScene fills a scene with a component, a bound service
 * and three endless routines that report to one callback, so a diary shows what ran and when.
 * Stage.Run and Stage.Step use frames of 1/60 s, while StepBy makes a single frame of a chosen
 * length.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Frames;

[Collection<MemoryMeasuring>]
public sealed class FrameTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        List<string> diary = [];
        OpenBusyScene(diary.Add);
        // Registered in reverse, so the expected order can only come from the phases and not from
        // the order of adding.
        foreach (var phase in new[] { FramePhase.Cameras, FramePhase.Pointer, FramePhase.Input })
            _stage.World.Frames.Add(phase, () => diary.Add(phase.ToString()));

        // Fixed steps come 50 to the second, so 0.021 s is just enough for one.
        StepBy(0.021);

        Assert.Equal(
            [
                "Input", "Pointer", "fixed", "fixed routine", "update", "tick", "routine", "late update", "late tick",
                "after late", "Cameras",
            ],
            diary);
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0f, 0)]
    public void FixedStepsFollowScaledTimeWhileUpdatesGoOn(float scale, int fixedSteps)
    {
        // Half speed gives 25 fixed steps in a second, and a pause gives none, yet the 60 updates
        // go on and merely see a smaller delta.
        List<string> diary = [];
        OpenBusyScene(diary.Add);
        Time.Scale = scale;

        _stage.Run(1f);

        Assert.Equal((fixedSteps, 60), (diary.Count(each => each == "fixed"), diary.Count(each => each == "update")));
        Assert.Equal(scale / 60f, Time.Delta, 1e-6f);
        Assert.Equal(scale, Time.Elapsed, 1e-4f);
        Assert.Equal(1f, Time.UnscaledElapsed, 1e-4f);
    }

    [Fact]
    public void ALongStallIsClamped()
    {
        StepBy(30);
        Assert.Equal(FrameLoop.LongestFrame, Time.Delta);

        // The next frame gets its own 0.01 s, so the rest of the stall is dropped rather than made
        // up later.
        StepBy(0.01);
        Assert.Equal(0.01f, Time.Delta, 1e-6f);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        OpenBusyScene(_ => { });
        // Lets first-time allocations happen before the count begins.
        _stage.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Takes a function because each turn needs a new wait. The loop has no exit of its own and
    /// lasts until the routine is ended from outside, as by a change of scene.
    /// </summary>
    private static async Routine Repeat(Func<Wait> wait, Action then)
    {
        while (true)
        {
            await wait();
            then();
        }
    }

    private void OpenBusyScene(Action<string> note)
    {
        _stage.Open(root =>
        {
            root.Add(new InlineInstaller(container => container.BindAll(new Service(note))));
            root.Add(new Worker(note));
        });
        // Started after the scene is opened, because routines end with the scene they were started
        // in.
        Repeat(() => Wait.AfterLateUpdate(), () => note("after late")).Forget();
        Repeat(() => Wait.NextFrame(), () => note("routine")).Forget();
        Repeat(() => Wait.FixedStep(), () => note("fixed routine")).Forget();
    }

    private void StepBy(double seconds)
    {
        // Advancing the clock and stepping the world directly avoids the fixed frame length of
        // Stage.Step.
        _stage.Machine.Clock.Advance(seconds);
        _stage.World.Step();
    }

    private sealed class Worker(Action<string> note) : Component
    {
        protected override void OnFixedStep() => note("fixed");

        protected override void OnUpdate() => note("update");

        protected override void OnLateUpdate() => note("late update");
    }

    private sealed class Service(Action<string> note) : ITickable, ILateTickable
    {
        public void Tick() => note("tick");

        public void LateTick() => note("late tick");
    }
}
