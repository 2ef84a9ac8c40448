namespace Tarnwick.Engine.Ads;

/// <summary>The attribution service of a game that reports to nobody.</summary>
public sealed class OfflineAttribution : IAttributionService, IAttributionSession
{
    public IAttributionSession SessionFor(string apiKey) => this;

    public void OptIn() { }

    public void Connect() { }

    public void SubscribeToImpressions() { }

    public void SetStore(string store) { }

    public void SendEvent(string name, string? value = null) { }
}
