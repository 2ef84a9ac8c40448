/*
 * Init makes the service the channel's listener and starts the first load; from then on the
 * channel's callbacks drive it. Success resets the retry count, failure schedules another load
 * after a growing delay, and subclasses announce a closed or undisplayed advertisement and load
 * the next.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Analytics;

namespace Tarnwick.Laundry.Framework.Ads.Services;

/// <summary>Keeps one advertisement of a format loaded, trying less and less often while there is none.</summary>
public abstract class AdService(AdChannel channel, string unitId, IAnalyticsHelper analytics)
    : IAdListener, IDisposable, IContainerConstructable
{
    private const int MostDoublings = 6;

    private int _retryAttempt;

    public bool IsReady { get; private set; }

    protected IAnalyticsHelper Analytics { get; } = analytics;

    public virtual void Init()
    {
        // Set before Load, so that the result of the load has a receiver.
        channel.Listener = this;
        Load();
    }

    public void Dispose()
    {
        // Another service may have taken over the channel, and its registration must stay.
        if (channel.Listener == this)
            channel.Listener = null;
        GC.SuppressFinalize(this);
    }

    public void OnLoaded() => (_retryAttempt, IsReady) = (0, true);

    public virtual void OnLoadFailed(IReadOnlyList<AdSupplierResponse> waterfall)
    {
        // Counted before the shift, so the waits are 2, 4, 8 seconds and so on, reaching 64 at the
        // sixth failure and staying there.
        _retryAttempt++;
        LoadAfter(seconds: 1 << Math.Min(_retryAttempt, MostDoublings)).Forget();
    }

    public void OnRevenuePaid(AdInfo ad) => Analytics.LogAdRevenue(ad.Placement, ad.Revenue);

    public virtual void OnRewardReceived(AdInfo ad)
    {
    }

    public abstract void OnDisplayFailed(AdInfo ad);

    public abstract void OnHidden(AdInfo ad);

    protected void Load()
    {
        IsReady = false;
        channel.Load(unitId);
    }

    private async Routine LoadAfter(float seconds)
    {
        await Wait.RealSeconds(seconds);
        Load();
    }
}
