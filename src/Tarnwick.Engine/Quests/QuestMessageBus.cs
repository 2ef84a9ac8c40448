using System.Buffers;
using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Quests;

/// <summary>
/// Carries colon-joined text messages ("Name", "Name:Parameter", "Name:Parameter:Value[:More]") to the listeners registered
/// for them. Delivery is immediate and depth first: a message sent while another is being delivered is delivered at once,
/// inside. Each delivery walks the listeners as they were when it began and skips those removed meanwhile.
/// </summary>
public sealed class QuestMessageBus
{
    /// <summary>How deep sends may nest; deeper ones are a loop in quest data and are dropped.</summary>
    public const int MaxNesting = 64;

    private readonly Dictionary<string, List<Listener>> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Listener>>.AlternateLookup<ReadOnlySpan<char>> _byNameSpan;
    private int _depth;
    private bool _overflowed;
    private int _sent;

    public QuestMessageBus() => _byNameSpan = _byName.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>Tells apart the deliveries, so that a listener with several patterns counts one message once.</summary>
    internal int Delivery { get; private set; }

    /// <summary>Delivers messages with this name and parameter to the handler. Registering the same twice is one listener.</summary>
    public void Register(IQuestMessageHandler handler, string message, string parameter)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        Listen(handler, new QuestMessagePattern(message, parameter));
    }

    public void Remove(IQuestMessageHandler handler, string message, string parameter)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        StopListening(handler, new QuestMessagePattern(message, parameter));
    }

    internal void Listen(IQuestMessageHandler handler, QuestMessagePattern pattern)
    {
        ArgumentNullException.ThrowIfNull(handler);
        pattern.Check(nameof(pattern));

        if (!_byName.TryGetValue(pattern.Message, out var listeners))
            _byName.Add(pattern.Message, listeners = []);
        else if (IndexOf(listeners, handler, pattern) >= 0)
            return;

        listeners.Add(new Listener(handler, pattern));
    }

    internal void StopListening(IQuestMessageHandler handler, QuestMessagePattern pattern)
    {
        if (pattern.Message is null || !_byName.TryGetValue(pattern.Message, out var listeners))
            return;

        var index = IndexOf(listeners, handler, pattern);
        if (index < 0)
            return;

        listeners[index].Removed = true;
        listeners.RemoveAt(index);
    }

    /// <summary>Delivers the message to every listener that wants it, before returning.</summary>
    public void Send(object? sender, string composite)
    {
        ArgumentNullException.ThrowIfNull(composite);

        var text = composite.AsSpan();
        var colon = text.IndexOf(':');
        var name = colon < 0 ? text : text[..colon];
        if (!_byNameSpan.TryGetValue(name, out var actualName, out var listeners) || listeners.Count == 0)
            return;

        if (_overflowed)
            return;

        if (_depth > MaxNesting)
        {
            // Everything still being sent inside the outermost message is dropped too, so that a loop unwinds at once.
            _overflowed = true;
            Log.Error($"Quest message \"{composite}\" dropped: sends nested more than {MaxNesting} deep, a loop in quest data.");
            return;
        }

        var hasParameter = colon >= 0;
        var rest = hasParameter ? text[(colon + 1)..] : default;
        var second = rest.IndexOf(':');
        var parameter = second < 0 ? rest : rest[..second];
        var hasValue = second >= 0;
        var values = hasValue ? rest[(second + 1)..] : default;
        var valueEnd = values.IndexOf(':');
        var value = valueEnd < 0 ? values : values[..valueEnd];

        var count = listeners.Count;
        var snapshot = ArrayPool<Listener>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        var outer = Delivery;
        Delivery = ++_sent;
        _depth++;
        try
        {
            QuestMessage message = default;
            var built = false;
            for (var i = 0; i < count; i++)
            {
                var listener = snapshot[i];
                if (listener.Removed || !listener.Pattern.Matches(parameter, hasParameter, value, hasValue))
                    continue;

                if (!built)
                {
                    message = new QuestMessage(sender, actualName,
                        hasParameter ? listener.Pattern.Parameter ?? parameter.ToString() : null,
                        hasValue ? values.ToString().Split(':') : []);
                    built = true;
                }

                try
                {
                    listener.Handler.OnMessage(message);
                }
                catch (Exception exception)
                {
                    Log.Error($"A listener of the quest message \"{composite}\" failed: {exception.Message}", exception);
                }
            }
        }
        finally
        {
            _depth--;
            Delivery = outer;
            if (_depth == 0)
                _overflowed = false;
            Array.Clear(snapshot, 0, count);
            ArrayPool<Listener>.Shared.Return(snapshot);
        }
    }

    private static int IndexOf(List<Listener> listeners, IQuestMessageHandler handler, QuestMessagePattern pattern)
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            if (ReferenceEquals(listeners[i].Handler, handler) && listeners[i].Pattern == pattern)
                return i;
        }

        return -1;
    }

    private sealed class Listener(IQuestMessageHandler handler, QuestMessagePattern pattern)
    {
        public IQuestMessageHandler Handler { get; } = handler;
        public QuestMessagePattern Pattern { get; } = pattern;
        public bool Removed { get; set; }
    }
}
