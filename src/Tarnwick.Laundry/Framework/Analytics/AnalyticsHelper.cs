/*
 * Builds names and property tables for advertisement events and hands them to the analytics
 * handler through Send. IncUserProperty passes straight to the handler without an event. The
 * helper also carries one LevelAnalyticsData, which other code fills and reads.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Ads;

namespace Tarnwick.Laundry.Framework.Analytics;

/// <summary>Turns what happens to advertisements into named events.</summary>
public sealed class AnalyticsHelper(IAnalyticsHandler handler) : IAnalyticsHelper, IContainerConstructable
{
    /// <summary>
    /// One instance serves for the helper's whole life, so a new level restarts its clock with
    /// ResetStartTime instead of replacing the object.
    /// </summary>
    public LevelAnalyticsData LevelAnalyticsData { get; } = new();

    /// <summary>
    /// Besides the event, this adds 1 to a user property named after the placement, so three
    /// showings of one placement add 3 to it.
    /// </summary>
    public void LogAdShownEvent(AdType adType, string placement)
    {
        Send("Ad_Shown", new() { ["Type"] = adType.ToString(), ["Placement"] = placement });
        IncUserProperty(placement, 1);
    }

    /// <summary>Sends nothing: a failure is counted by <see cref="LogAdLoadingFailed"/> or <see cref="LogAdNotReady"/>.</summary>
    public void LogAdLoadingFailedEvent(string placement)
    {
    }

    public void LogAdRevenue(string placement, double revenue) =>
        Send("AD_revenue", new() { ["Placement"] = placement, ["Revenue"] = revenue });

    /// <summary>
    /// The error code travels as its enum name, not as its number.
    /// </summary>
    public void LogAdLoadingFailed(string adProvider, string adapterVersion, string sdkVersion, AdErrorCode errorCode) =>
        Send("Ad_Loading_Failed", new()
        {
            ["AdProvider"] = adProvider,
            ["AdapterVersion"] = adapterVersion,
            ["SDKVersion"] = sdkVersion,
            ["ErrorCode"] = errorCode.ToString(),
        });

    public void LogAdNotReady(string adType) => Send("Ad_Not_Ready", new() { ["AdType"] = adType });

    public void IncUserProperty(string eventName, long addValue) => handler.IncUserProperty(eventName, addValue);

    private void Send(string name, OrderedDictionary<string, object> props) => handler.LogEvent(name, props);
}
