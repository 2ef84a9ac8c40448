/*
 * Keeps rewarded advertisements loaded and turns the channel's callbacks into the signals that
 * decide a RewardAdFlow. Each signal carries the placement, by which a flow recognises its own.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Analytics;

namespace Tarnwick.Laundry.Framework.Ads.Services;

public interface IRewardedAdService
{
    bool IsReady { get; }

    void Init();
}

public sealed class RewardedAdService(IAdNetwork network, IAdConfigProvider configProvider, IAnalyticsHelper analytics)
    : AdService(network.Rewarded, configProvider.Config.Settings.RewardedId, analytics), IRewardedAdService
{
    public override void Init()
    {
        Log.Warning("RewardedAdService initialized!");
        base.Init();
    }

    public override void OnLoadFailed(IReadOnlyList<AdSupplierResponse> waterfall)
    {
        // The base class schedules the retry; the loop below only reports which suppliers failed.
        base.OnLoadFailed(waterfall);
        foreach (var response in waterfall)
        {
            // Suppliers without an error are skipped, and so is a missing network, which is no
            // failure of the supplier.
            if (response.Error is { } error and not AdErrorCode.NoNetwork)
                Analytics.LogAdLoadingFailed(response.Name, response.AdapterVersion, response.SdkVersion, error);
        }
    }

    /// <summary>
    /// Starts no load, since OnHidden does so once the advertisement closes.
    /// </summary>
    public override void OnRewardReceived(AdInfo ad) =>
        SignalsHub.DispatchAsync(new RewardedAdReceivedRewardSignal(ad.Placement));

    public override void OnDisplayFailed(AdInfo ad)
    {
        SignalsHub.DispatchAsync(new RewardedAdDisplayFailedSignal(ad.Placement));
        Load();
    }

    public override void OnHidden(AdInfo ad)
    {
        SignalsHub.DispatchAsync(new RewardedAdHiddenSignal(ad.Placement));
        Load();
    }
}
