/*
 * Lets game code report advertisement events and raise user properties without building event
 * names itself.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Laundry.Framework.Ads;

namespace Tarnwick.Laundry.Framework.Analytics;

public interface IAnalyticsHelper
{
    LevelAnalyticsData LevelAnalyticsData { get; }

    void LogAdShownEvent(AdType adType, string placement);

    /// <summary>
    /// Knows only the placement, whereas LogAdLoadingFailed carries the provider, versions and
    /// error code.
    /// </summary>
    void LogAdLoadingFailedEvent(string placement);

    void LogAdRevenue(string placement, double revenue);

    void LogAdLoadingFailed(string adProvider, string adapterVersion, string sdkVersion, AdErrorCode errorCode);

    void LogAdNotReady(string adType);

    void IncUserProperty(string eventName, long addValue);
}
