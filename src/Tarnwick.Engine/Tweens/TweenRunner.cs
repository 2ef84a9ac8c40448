using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Tweens;

/// <summary>Advances tweens in the order in which they were made, so that of two on one value the later shows.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];
    private readonly FrameLoop _loop;

    public TweenRunner(FrameLoop loop)
    {
        _loop = loop;
        loop.Add(FramePhase.Tweens, AdvanceAll);
    }

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAllOf(SceneObject target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    private void AdvanceAll()
    {
        // Tweens made during this pass are appended past its end, and begin with the next.
        int end = _tweens.Count, kept = 0;
        for (var i = 0; i < end; i++)
        {
            var tween = _tweens[i];
            Advance(tween);
            if (tween.IsRunning)
                _tweens[kept++] = tween;
            else
                tween.Stop();
        }

        _tweens.RemoveRange(kept, end - kept);
    }

    private void Advance(Tween tween)
    {
        try
        {
            if (tween is { CompletesWhenTieIsInactive: true, Tie.IsActive: false })
                tween.Complete();
            else if (tween.Group is null)
                tween.Advance(tween.UsesRealTime ? _loop.UnscaledDelta : _loop.Delta);
        }
        catch (Exception exception)
        {
            tween.Stop();
            Log.Error(exception);
        }
    }
}
