namespace Tarnwick.Engine.Input.Actions;

/// <summary>A map that can also be followed whole, by a receiver with one method for all the events of each action.</summary>
public abstract class ActionMap<TReceiver>(string name) : ActionMap(name)
    where TReceiver : class
{
    // Replaced, never changed, so that a receiver may come or go during a call.
    private TReceiver[] _receivers = [];

    public void AddCallbacks(TReceiver? receiver)
    {
        if (receiver is not null && !_receivers.Contains(receiver))
            _receivers = [.. _receivers, receiver];
    }

    public void RemoveCallbacks(TReceiver? receiver) => _receivers = [.. _receivers.Where(each => each != receiver)];

    public void SetCallbacks(TReceiver? receiver) => _receivers = receiver is null ? [] : [receiver];

    protected UserAction Define(UserAction action, Action<TReceiver, UserAction> call)
    {
        action.Started += Relay;
        action.Performed += Relay;
        action.Canceled += Relay;
        return Include(action);

        void Relay(UserAction source)
        {
            foreach (var receiver in _receivers)
                call(receiver, source);
        }
    }
}
