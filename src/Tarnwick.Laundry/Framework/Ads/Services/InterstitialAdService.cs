/*
 * Keeps interstitials loaded and records when the next becomes available. A display failure or a
 * closing is sent as the signal that InterstitialFlow listens for, and then a new one is loaded.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Analytics;

namespace Tarnwick.Laundry.Framework.Ads.Services;

public sealed class InterstitialAdService(IAdNetwork network, IAdConfigProvider configProvider, IAnalyticsHelper analytics)
    : AdService(network.Interstitial, configProvider.Config.Settings.InterstitialId, analytics), IInterstitialAdService
{
    private TimeSpan _cooldown;

    /// <summary>
    /// Starts an hour after creation, until SetAvailable or a reset replaces it.
    /// </summary>
    public DateTimeOffset NextAvailableTime { get; private set; } = Time.Now.AddHours(1);

    /// <summary>
    /// Applies from the next reset on; a time already set does not move.
    /// </summary>
    public void UpdateCooldown(int cooldownInSecs) => _cooldown = TimeSpan.FromSeconds(cooldownInSecs);

    public void ResetNextAvailableTime() => NextAvailableTime = Time.Now + _cooldown;

    public void SetAvailable() => NextAvailableTime = Time.Now;

    public override void OnDisplayFailed(AdInfo ad)
    {
        SignalsHub.DispatchAsync(new InterstitialDisplayFailedEventSignal(ad.Placement));
        Load();
    }

    public override void OnHidden(AdInfo ad)
    {
        SignalsHub.DispatchAsync(new InterstitialHiddenSignal(ad.Placement));
        Load();
    }
}
