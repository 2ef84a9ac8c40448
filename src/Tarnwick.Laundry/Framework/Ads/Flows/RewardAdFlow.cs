/*
 * Follows one rewarded advertisement through the signals that RewardedAdService sends. A reward
 * only marks the state, and the hidden signal completes the flow from that mark, so the outcome is
 * reported after the advertisement has closed. A display failure completes it directly.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Analytics;

namespace Tarnwick.Laundry.Framework.Ads.Flows;

/// <summary>Succeeds only if the reward came before the advertisement was closed.</summary>
public sealed class RewardAdFlow(AdChannel channel, IAnalyticsHelper analyticsHelper, string adUnitId, string basePlacementId)
    : AdFlow(channel, analyticsHelper, adUnitId, basePlacementId)
{
    public override AdType AdType => AdType.Rewarded;
    /// <summary>
    /// The base shop becomes rv_shop, which is also what the handlers match.
    /// </summary>
    public override string PlacementId => $"rv_{BasePlacementId}";

    protected override void Subscribe()
    {
        SignalsHub.AddListener<RewardedAdReceivedRewardSignal>(OnReward);
        SignalsHub.AddListener<RewardedAdHiddenSignal>(OnHidden);
        SignalsHub.AddListener<RewardedAdDisplayFailedSignal>(OnDisplayFailed);
    }

    protected override void Unsubscribe()
    {
        SignalsHub.RemoveListener<RewardedAdReceivedRewardSignal>(OnReward);
        SignalsHub.RemoveListener<RewardedAdHiddenSignal>(OnHidden);
        SignalsHub.RemoveListener<RewardedAdDisplayFailedSignal>(OnDisplayFailed);
    }

    private void OnReward(RewardedAdReceivedRewardSignal signal)
    {
        // Not completed here, since completion makes AdManager dispose the flow and drop its
        // hidden listener.
        if (signal.PlacementId == PlacementId)
            State = AdFlowState.Success;
    }

    private void OnHidden(RewardedAdHiddenSignal signal)
    {
        // If the player closes it early, the state is still Running and the outcome is Failed.
        if (signal.PlacementId == PlacementId)
            Complete(State == AdFlowState.Success ? AdFlowState.Success : AdFlowState.Failed);
    }

    private void OnDisplayFailed(RewardedAdDisplayFailedSignal signal)
    {
        if (signal.PlacementId == PlacementId)
            Complete(AdFlowState.Failed);
    }
}
