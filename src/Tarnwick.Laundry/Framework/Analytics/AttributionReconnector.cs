/*
 * Resumes attribution whenever the engine reports that the game is no longer suspended; going into
 * suspension does nothing here.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Analytics;

public sealed class AttributionReconnector : Component
{
    [Inject]
    private readonly IAttributionWrapper _attribution;

    protected override void OnSuspendedChanged(bool isSuspended)
    {
        if (!isSuspended)
            _attribution.Resume();
    }
}
