/*
 * Connects the attribution session that belongs to the publisher's key. Init connects, sets the
 * store and then allows Resume to connect again. The session is not kept in a field but asked of
 * the service on each use.
 */
using Tarnwick.Engine.Ads;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Analytics;

public sealed class AttributionWrapper(IAttributionService service, PublisherSettings publisher)
    : IAttributionWrapper, IContainerConstructable
{
    /// <summary>
    /// Stays false until Init has run to its end, so an earlier Resume does nothing.
    /// </summary>
    private bool _isInitialized;

    public void Init()
    {
        Connect();
        GetInstance().SetStore(publisher.AttributionStore);
        _isInitialized = true;
    }

    public IAttributionSession GetInstance() => service.SessionFor(publisher.AttributionKey);

    public void Resume()
    {
        if (_isInitialized)
            Connect();
    }

    public void LogEvent(string eventName, string? integerValue) => GetInstance().SendEvent(eventName, integerValue);

    private void Connect()
    {
        var session = GetInstance();
        session.OptIn();
        session.Connect();
        session.SubscribeToImpressions();
    }
}
