/*
 * Fills a loader image over a given time and then hides it. StartTimer sets the end time and shows
 * the view, each update redraws the fill, and Cancel ends it early or on expiry. It only displays
 * progress and reports no completion.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Player.Interaction;

public sealed class InteractionHoldView : Component, IInteractionHoldView
{
    private float _endTime;
    private float _loadingTime;
    private bool _isLoading;

    public required SceneObject View { get; init; }

    public required Image LoaderImage { get; init; }

    /// <summary>
    /// Calling this during a run restarts the fill from zero with the new time.
    /// </summary>
    public void StartTimer(float time)
    {
        _loadingTime = time;
        _endTime = Time.Elapsed + time;
        _isLoading = true;
        LoaderImage.FillAmount = 0f;
        View.SetActive(true);
    }

    public void Cancel()
    {
        _isLoading = false;
        View.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!_isLoading)
            return;
        // The fill is one minus the share of time left: with a time of 2 started at 10, at 10.5
        // there is 1.5 left, giving 0.25.
        LoaderImage.FillAmount = 1f - (_endTime - Time.Elapsed) / _loadingTime;
        if (Time.Elapsed > _endTime)
            Cancel();
    }
}
