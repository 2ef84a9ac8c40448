/*
 * Receives named events with optional properties, and user properties that are either set to a
 * number or text, or raised by an amount.
 */
namespace Tarnwick.Laundry.Framework.Analytics;

/// <summary>Where analytics events end up.</summary>
public interface IAnalyticsHandler
{
    void Init();

    void LogEvent(string name, IReadOnlyDictionary<string, object>? props = null);

    void SetUserProperty(string propertyName, long propertyValue);

    void SetUserProperty(string propertyName, string propertyValue);

    void IncUserProperty(string propertyName, long amount);
}
