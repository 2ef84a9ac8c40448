using Tarnwick.Engine.Frames;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Tells, on the frame, when the disk has kept a job without answering for a while. A frozen disk or a hung network disk
/// fails nothing: the saving thread only waits, so the time is all there is to tell it by.
/// </summary>
internal sealed class SilenceWatch(FolderLog log, IClock? clock, TimeSpan after)
{
    private long _answered = -1;
    private double _since;

    /// <summary>True from the time the disk has kept a job longer than it may, until it gives one back.</summary>
    public bool IsSilent { get; private set; }

    /// <summary>
    /// Once a frame: whether the disk has work, and how many jobs it has given back so far. True when it fell silent or answered
    /// again, which it has logged.
    /// </summary>
    public bool Look(bool isBusy, long answered)
    {
        if (clock is null)
            return false;

        var now = clock.Seconds;
        if (!isBusy || answered != _answered)
        {
            (_answered, _since) = (answered, now);
            if (!IsSilent)
                return false;
            IsSilent = false;
            log.Info("The disk answers again.");
            return true;
        }

        if (IsSilent || now - _since < after.TotalSeconds)
            return false;
        IsSilent = true;
        log.Warning($"{DataFolder.SaveFailure}{DataFolder.Describe(SaveTrouble.NotAnswering)}: a job has waited for it {after.TotalSeconds:0.#} s, and the game keeps waiting.");
        return true;
    }
}
