/*
 * Copies a timer's progress into the image's fill, through one subscription that Init moves from
 * timer to timer.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Foundations.Timers;

/// <summary>Fills an image as a timer runs.</summary>
public sealed class TimerFilled(Image image) : Component
{
    private IReadOnlyTimer? _timer;

    public void Init(IReadOnlyTimer? timer)
    {
        _timer?.OnProgressUpdatedEvent -= OnProgressUpdated;
        _timer = timer;
        _timer?.OnProgressUpdatedEvent += OnProgressUpdated;
    }

    /// <summary>
    /// Drops the subscription, so an object that is enabled again needs another Init.
    /// </summary>
    protected override void OnDisabled() => Init(null);

    private void OnProgressUpdated(float progress) => image.FillAmount = progress;
}
