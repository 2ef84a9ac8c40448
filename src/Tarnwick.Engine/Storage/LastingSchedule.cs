using Tarnwick.Engine.Frames;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Tells which moments are made lasting, to survive a power cut: one once a while has passed since the last, whenever one is
/// asked for, and one again where one that was to be could not be written. Without a clock, every moment is.
/// </summary>
internal sealed class LastingSchedule(IClock? clock, TimeSpan every)
{
    private readonly double _every = every.TotalSeconds;
    private double _dueAt;
    private bool _isAsked;
    private bool _isForgetAsked;

    /// <summary>True while the latest moment given to the disk is lasting, as far as is known.</summary>
    public bool IsLatestLasting { get; private set; } = true;

    /// <summary>True when a moment made now is to be lasting.</summary>
    public bool IsDue => IsDueBy(0);

    /// <summary>
    /// True when the latest moment, though nothing in it changed, is to be written again to make it lasting: once no change
    /// has come for half as long again to carry it.
    /// </summary>
    public bool IsRewriteDue => !IsLatestLasting && IsDueBy(_every / 2);

    /// <summary>True when the next lasting moment is to leave no copy of the earlier ones.</summary>
    public bool IsForgetting => _isForgetAsked;

    /// <summary>Makes the next moment lasting.</summary>
    public void Ask() => _isAsked = true;

    /// <summary>Makes the next moment lasting, and the only one of which the disk keeps a copy.</summary>
    public void AskToForget() => (_isAsked, _isForgetAsked) = (true, true);

    public void Handed(bool isLasting)
    {
        if (isLasting)
            (_isAsked, _isForgetAsked, _dueAt) = (false, false, (clock?.Seconds ?? 0) + _every);
        IsLatestLasting = isLasting;
    }

    /// <summary>
    /// The disk may hold anything of a moment that failed; one that was to be lasting is asked for again, and so is one that was
    /// to leave no copy of the earlier ones.
    /// </summary>
    public void Failed(Moment moment)
    {
        IsLatestLasting = false;
        _isAsked |= moment.IsLasting;
        _isForgetAsked |= moment.ForgetsEarlier;
    }

    /// <summary>A launch found the moment to go on from, lasting or not; one that is not is made so at once.</summary>
    public void Found(bool isLasting) => (IsLatestLasting, _isAsked) = (isLasting, !isLasting);

    private bool IsDueBy(double late) => _isAsked || clock is null || clock.Seconds >= _dueAt + late;
}
