namespace Tarnwick.Engine.Frames;

/// <summary>Resumes waiting routines, each phase's in the order in which they began to wait.</summary>
internal sealed class RoutineScheduler
{
    private readonly Dictionary<FramePhase, List<Sleeper>> _sleepers = [];
    private readonly FrameLoop _loop;

    public RoutineScheduler(FrameLoop loop)
    {
        _loop = loop;
        foreach (var phase in new[] { FramePhase.FixedRoutines, FramePhase.Routines, FramePhase.AfterLateRoutines })
        {
            var sleepers = _sleepers[phase] = [];
            loop.Add(phase, () => Wake(sleepers));
        }
    }

    public void Add(FramePhase phase, Wait wait, Action resume) =>
        _sleepers[phase].Add(new(wait, Routine.Behind(resume), resume));

    private void Wake(List<Sleeper> sleepers)
    {
        // Waits that begin during this pass are appended past its end, and belong to the next pass.
        int end = sleepers.Count, kept = 0;
        for (var i = 0; i < end; i++)
        {
            var sleeper = sleepers[i];
            if (sleeper.Routine.IsRunning && !TryWake(sleeper))
                sleepers[kept++] = sleeper;
        }

        sleepers.RemoveRange(kept, end - kept);
    }

    private bool TryWake(in Sleeper sleeper)
    {
        try
        {
            if (!sleeper.Wait.IsOver(_loop))
                return false;
        }
        catch (Exception failedCondition)
        {
            sleeper.Routine.Fail(failedCondition);
            return true;
        }

        sleeper.Resume();
        return true;
    }

    private readonly record struct Sleeper(Wait Wait, Routine Routine, Action Resume);
}
