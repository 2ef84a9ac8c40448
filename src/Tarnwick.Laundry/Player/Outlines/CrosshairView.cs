using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Player.Outlines;

/// <summary>Opens a halo round the crosshair, in the outline's colour, while something is outlined.</summary>
public sealed class CrosshairView : Component
{
    private const float Seconds = 0.16f;

    [Inject] private readonly IOutlinesStorage _outlinesStorage;

    public required SceneObject Halo { get; init; }

    /// <summary>The ring of the halo that takes the colour.</summary>
    public required Image Line { get; init; }

    // Subscribed for life: the look can change while the crosshair is hidden.
    protected override void OnCreated()
    {
        Halo.LocalScale = Vector3.Zero;
        SignalsHub.AddListener<SelectionStateChanged>(OnSelectionChanged);
    }

    protected override void OnDestroyed() => SignalsHub.RemoveListener<SelectionStateChanged>(OnSelectionChanged);

    private void OnSelectionChanged(SelectionStateChanged signal)
    {
        Halo.StopTweens();
        if (_outlinesStorage.Get(signal.State) is { } outline)
        {
            Line.BorderColor = outline.Color;
            Halo.TweenScale(1f, Seconds).Eased(Ease.OutBack);
        }
        else
        {
            Halo.TweenScale(0f, Seconds);
        }
    }
}
