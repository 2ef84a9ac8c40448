/*
 * Loads interstitials and keeps the time when the next becomes available.
 */
namespace Tarnwick.Laundry.Framework.Ads.Services;

public interface IInterstitialAdService
{
    bool IsReady { get; }

    void Init();

    void UpdateCooldown(int cooldownInSecs);

    void ResetNextAvailableTime();

    void SetAvailable();
}
