/*
 * Listens to a logger and shows each reported item as a counter taken from a pool. A subclass
 * supplies the wording and colour through Formalize. Init has to be called once with the logger,
 * since until then there is neither a subscription nor a pool.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Framework.Feedbacks;

namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>Pops up a counter for each item that a logger reports.</summary>
public abstract class CounterPreview<T> : Component
{
    private const int CountersInAdvance = 10;

    private ObjectPool<CounterFeedback> _objectPool;

    public required Template<CounterFeedback> CounterPrefab { get; init; }

    public void Init(ILogger<T> logger)
    {
        logger.OnLoggedEvent += OnLogged;
        _objectPool = new(CounterPrefab, Owner, CountersInAdvance);
    }

    /// <summary>
    /// Called for each logged item, just before its counter is shown.
    /// </summary>
    protected abstract ColorText Formalize(T item);

    private void OnLogged(T item)
    {
        var (text, color) = Formalize(item);
        _objectPool.Get().Init(text, color);
    }

    protected readonly record struct ColorText(string Text, Color Color);
}
