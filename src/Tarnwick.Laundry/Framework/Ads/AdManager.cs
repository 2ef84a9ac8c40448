/*
 * Turns requests for advertisements into flows and passes their outcomes on. Init sets the
 * interstitial cooldown, listens for ShowAdSignal and starts the rewarded and impression services
 * once the network is up. Each request builds a new flow, ties OnFlowComplete to it and runs it. A
 * flow that is not ready completes inside that call; a running one completes when the signals of
 * the advertisement services arrive. OnFlowComplete then clears IsAdShowing, sends
 * AdCompletedSignal and disposes the flow.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Ads.Flows;
using Tarnwick.Laundry.Framework.Ads.Services;
using Tarnwick.Laundry.Framework.Analytics;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Ads;

/// <summary>Answers each <see cref="ShowAdSignal"/> by running a flow, and reports how it ended.</summary>
public sealed class AdManager(
    IAdNetwork network,
    PublisherSettings publisher,
    IAdConfigProvider configProvider,
    IRewardedAdService rewardedService,
    IInterstitialAdService interstitialService,
    IAdImpressionCallbackService impressionService,
    IAnalyticsHelper analytics) : IAdManager, IInitializable, IDisposable, IContainerConstructable
{
    public bool IsAdShowing { get; private set; }

    public void Initialize() => Init();

    public void Init()
    {
        // Done before any request can arrive, since a successful interstitial adds this cooldown
        // to the current time.
        UpdateAdLimits();
        SignalsHub.AddListener<ShowAdSignal>(OnShowAdSignal);

        // The network outlives the scene, but the services that listen to it do not.
        if (network.IsInitialized)
        {
            OnSdkInitialized();
            return;
        }

        // Subscribed before Initialize, so that the event is not missed if the network raises it
        // during that call.
        network.Initialized += OnSdkInitialized;
        network.Initialize(publisher.AdNetworkKey);
        Log.Info($"ads initialized, consent {IsConsentAccepted()}, {network.IsDoNotSell}");
    }

    public void Dispose() => network.Initialized -= OnSdkInitialized;

    /// <summary>
    /// Consent that is null, neither given nor refused, counts as not accepted.
    /// </summary>
    public bool IsConsentAccepted() => network.HasUserConsent ?? false;

    public void AcceptConsent()
    {
        Log.Info("Consent Accepted");
        (network.HasUserConsent, network.IsDoNotSell, network.IsMuted) = (true, false, true);
    }

    /// <summary>
    /// The flow is returned even when nothing was ready; it is then already completed and disposed,
    /// with its State at NotReady.
    /// </summary>
    public IAdFlow ShowRewarded(string placementId, bool showNotReadyToast)
    {
        var flow = RewardedFlow(placementId);
        if (!TryRunAdFlow(flow) && showNotReadyToast)
        {
            Log.Warning($"Rewarded Ad Flow {placementId} is not ready");
            ShowNotReadyToast();
        }

        return flow;
    }

    public IAdFlow ShowInterstitial(string placementId)
    {
        IsAdShowing = true;
        return InterstitialFlow(placementId).Run();
    }

    public IAdFlow ShowRewardedOrInterstitial(string placementId, bool showNotReadyToast)
    {
        var flow = RewardedFlow(placementId);
        // The second attempt replaces the flow, so the caller gets the one that ran last. Each
        // attempt reports its own completion: if only the interstitial is ready, listeners first
        // receive NotReady for the rewarded one.
        if (!TryRunAdFlow(flow) && !TryRunAdFlow(flow = InterstitialFlow(placementId)) && showNotReadyToast)
            ShowNotReadyToast();
        return flow;
    }

    private static void ShowNotReadyToast() =>
        SignalsHub.DispatchAsync(new ToastNotificationSignal("Popups", "Toasts/adNotReady"));

    private void UpdateAdLimits() => interstitialService.UpdateCooldown(configProvider.Config.InterstitialConfig.Cooldown);

    /// <summary>
    /// Interstitials are not started here, but by InterstitialServiceInstaller.
    /// </summary>
    private void OnSdkInitialized()
    {
        rewardedService.Init();
        impressionService.Init();
    }

    /// <summary>
    /// The flow can be discarded because its completion handler is already attached. None and
    /// undefined types do nothing.
    /// </summary>
    private void OnShowAdSignal(ShowAdSignal signal) => _ = signal.AdType switch
    {
        AdType.Rewarded => ShowRewarded(signal.PlacementId, showNotReadyToast: true),
        AdType.Interstitial => ShowInterstitial(signal.PlacementId),
        AdType.Any => ShowRewardedOrInterstitial(signal.PlacementId, showNotReadyToast: true),
        _ => null,
    };

    private AdFlow RewardedFlow(string placementId) =>
        Watched(new RewardAdFlow(network.Rewarded, analytics, configProvider.Config.Settings.RewardedId, placementId));

    private AdFlow InterstitialFlow(string placementId) => Watched(
        new InterstitialFlow(network.Interstitial, analytics, configProvider.Config.Settings.InterstitialId, placementId));

    /// <summary>
    /// Must happen before Run, which may complete the flow at once. The lambda supplies the flow,
    /// because OnComplete carries no argument.
    /// </summary>
    private AdFlow Watched(AdFlow flow)
    {
        flow.OnComplete += () => OnFlowComplete(flow);
        return flow;
    }

    private bool TryRunAdFlow(AdFlow flow)
    {
        // Set before Run, because a flow that is not ready completes inside it and clears the
        // flag; set afterwards, it would stay true with nothing showing.
        IsAdShowing = true;
        if (flow.Run().State != AdFlowState.NotReady)
            return true;

        // OnFlowComplete logs only Success and Failed, so NotReady is logged here.
        analytics.LogAdLoadingFailedEvent(flow.PlacementId);
        return false;
    }

    private void OnFlowComplete(AdFlow flow)
    {
        IsAdShowing = false;
        if (flow is { State: AdFlowState.Success, AdType: AdType.Interstitial })
            interstitialService.ResetNextAvailableTime();

        // Listeners get the placement as it was asked for, such as shop, while analytics get the
        // prefixed rv_shop.
        SignalsHub.DispatchAsync(new AdCompletedSignal(flow.AdType, flow.BasePlacementId, flow.State));
        if (flow.State == AdFlowState.Success)
            analytics.LogAdShownEvent(flow.AdType, flow.PlacementId);
        else if (flow.State == AdFlowState.Failed)
            analytics.LogAdLoadingFailedEvent(flow.PlacementId);
        // Removes the flow's signal listeners, so that a later advertisement with the same
        // placement cannot complete it again.
        flow.Dispose();
    }
}
