namespace Tarnwick.Engine.Ads;

/// <summary>A service that learns where installs and advertising revenue come from.</summary>
public interface IAttributionService
{
    IAttributionSession SessionFor(string apiKey);
}

public interface IAttributionSession
{
    void OptIn();

    void Connect();

    void SubscribeToImpressions();

    void SetStore(string store);

    void SendEvent(string name, string? value = null);
}
