/*
 * Init comes first: in AttributionWrapper, Resume does nothing until it has finished.
 */
using Tarnwick.Engine.Ads;

namespace Tarnwick.Laundry.Framework.Analytics;

public interface IAttributionWrapper
{
    void Init();

    IAttributionSession GetInstance();

    void Resume();

    void LogEvent(string eventName, string? integerValue);
}
