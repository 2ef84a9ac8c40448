using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Framework.Windows;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>
/// Fades a group out while more than <paramref name="windows"/> are open, so that it does not peep out from behind them.
/// </summary>
public sealed class StepsAside(UiGroup group, int windows) : Component
{
    private const float Seconds = 0.12f;

    [Inject] private readonly IViewportHandler _viewport;

    protected override void OnUpdate() =>
        group.Alpha = Scalar.MoveTowards(
            group.Alpha, _viewport.ActiveWindowAmount > windows ? 0f : 1f, Time.UnscaledDelta / Seconds);
}
