/*
 * Follows one interstitial through the signals that InterstitialAdService sends. Run in the base
 * class subscribes the two handlers and Dispose removes them; OnDisplayFailed only marks the
 * state, and OnHidden completes the flow from it.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Analytics;

namespace Tarnwick.Laundry.Framework.Ads.Flows;

/// <summary>Succeeds when the advertisement is closed, unless it failed to display.</summary>
public sealed class InterstitialFlow(AdChannel channel, IAnalyticsHelper analyticsHelper, string adUnitId, string basePlacementId)
    : AdFlow(channel, analyticsHelper, adUnitId, basePlacementId)
{
    public override AdType AdType => AdType.Interstitial;
    /// <summary>
    /// The base shop becomes int_shop; incoming signals are compared with this prefixed form.
    /// </summary>
    public override string PlacementId => $"int_{BasePlacementId}";

    protected override void Subscribe()
    {
        SignalsHub.AddListener<InterstitialHiddenSignal>(OnHidden);
        SignalsHub.AddListener<InterstitialDisplayFailedEventSignal>(OnDisplayFailed);
    }

    protected override void Unsubscribe()
    {
        SignalsHub.RemoveListener<InterstitialHiddenSignal>(OnHidden);
        SignalsHub.RemoveListener<InterstitialDisplayFailedEventSignal>(OnDisplayFailed);
    }

    private void OnHidden(InterstitialHiddenSignal signal)
    {
        // Signals for other placements are ignored. A Failed state set earlier is kept, and
        // Running becomes Success.
        if (signal.PlacementId == PlacementId)
            Complete(State == AdFlowState.Failed ? AdFlowState.Failed : AdFlowState.Success);
    }

    private void OnDisplayFailed(InterstitialDisplayFailedEventSignal signal)
    {
        if (signal.PlacementId == PlacementId)
            State = AdFlowState.Failed;
    }
}
