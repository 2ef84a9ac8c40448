/*
 * Carries one advertisement request through a channel. Run either subscribes the subclass to its
 * signals and shows the advertisement, or completes at once as NotReady; after a show, the
 * subclass calls Complete when a signal settles the outcome. The owner attaches to OnComplete
 * before Run and disposes the flow afterwards.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Laundry.Framework.Analytics;

namespace Tarnwick.Laundry.Framework.Ads.Flows;

public abstract class AdFlow(AdChannel channel, IAnalyticsHelper analyticsHelper, string adUnitId, string basePlacementId)
    : IRunnableAdFlow<AdFlow>
{
    public event Action? OnComplete;

    public AdFlowState State { get; protected set; }
    public abstract AdType AdType { get; }
    public string BasePlacementId { get; } = basePlacementId;
    public abstract string PlacementId { get; }

    public AdFlow Run()
    {
        if (channel.IsReady(adUnitId))
        {
            Subscribe();
            channel.Show(adUnitId, PlacementId);
            State = AdFlowState.Running;
        }
        else
        {
            analyticsHelper.LogAdNotReady(AdType.ToString().ToLowerInvariant());
            Complete(AdFlowState.NotReady);
        }

        return this;
    }

    public void Dispose()
    {
        Unsubscribe();
        OnComplete = null;
        GC.SuppressFinalize(this);
    }

    protected abstract void Subscribe();

    /// <summary>
    /// Also called through Dispose for a flow that was not ready and so never subscribed.
    /// </summary>
    protected abstract void Unsubscribe();

    protected void Complete(AdFlowState outcome)
    {
        // Set before the event, because handlers read the outcome from State.
        State = outcome;
        OnComplete?.Invoke();
    }
}
