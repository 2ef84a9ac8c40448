/*
 * Satisfies the analytics interface with methods that do nothing, so callers can log without
 * checking whether analytics are on. Init only raises the IsInitialized flag, and the other
 * methods do not depend on it.
 */
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Analytics;

/// <summary>The game collects no analytics: this discards everything it is given.</summary>
public sealed class AnalyticsHandler : IAnalyticsHandler, IContainerConstructable
{
    public bool IsInitialized { get; private set; }

    public void Init() => IsInitialized = true;

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? props = null) { }

    public void SetUserProperty(string propertyName, long propertyValue) { }

    public void SetUserProperty(string propertyName, string propertyValue) { }

    public void IncUserProperty(string propertyName, long amount) { }
}
