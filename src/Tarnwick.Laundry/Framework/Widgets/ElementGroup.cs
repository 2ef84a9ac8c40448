using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Widgets;

/// <summary>A list of copies of one template, which are switched off and used again rather than destroyed.</summary>
public abstract class ElementGroup<T> : Component
    where T : Component
{
    private readonly List<T> _elements = [];

    public required Template<T> Prefab { get; init; }

    /// <summary>Every element made so far, in use or not.</summary>
    public IReadOnlyList<T> Elements => _elements;

    public T? GetBy(int index) => index < _elements.Count ? _elements[index] : null;

    public abstract void UpdateContent();

    protected void Init(int amount)
    {
        DisableAll();
        for (var i = 0; i < amount; i++)
            GetOrCreateElement(i);
    }

    /// <summary>Ask in ascending order: a new element is always appended.</summary>
    protected T GetOrCreateElement(int index)
    {
        if (GetBy(index) is not { } element)
            _elements.Add(element = Prefab.Instantiate(Owner));
        element.Owner.SetActive(true);
        return element;
    }

    protected void DisableAll() => _elements.ForEach(static element => element.Owner.SetActive(false));
}
