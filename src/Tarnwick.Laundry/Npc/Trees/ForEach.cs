/*
 * Walks a list fetched in OnEnter, ticking the child for one element until it finishes, then
 * moving the index on; OnExit drops the list.
 */
namespace Tarnwick.Laundry.Npc.Trees;

/// <summary>Runs its child once for each element, at most one a tick, and succeeds however the elements went.</summary>
public abstract class ForEach<T> : Decorator
{
    private int _currentIndex;
    /// <summary>
    /// Holds the element while its child runs over several ticks, so OnElementStart comes once and
    /// OnElementComplete gets the same element.
    /// </summary>
    private (bool IsProcessing, T Element) _current;

    protected IReadOnlyList<T>? CurrentList { get; private set; }

    /// <summary>Asked on each entry. Without a list the node fails.</summary>
    protected abstract IReadOnlyList<T>? GetList();

    protected virtual void ClearList() => CurrentList = null;

    protected virtual void OnElementStart(T element, int index)
    {
    }

    protected virtual void OnElementComplete(T element, int index, NodeState result)
    {
    }

    protected override void OnEnter()
    {
        _currentIndex = 0;
        CurrentList = GetList();
    }

    protected override NodeState Run()
    {
        if (CurrentList is null)
            return NodeState.Failure;

        if (!_current.IsProcessing)
        {
            if (_currentIndex >= CurrentList.Count)
                return NodeState.Success;

            var element = CurrentList[_currentIndex];
            OnElementStart(element, _currentIndex);
            _current = (true, element);
        }

        var result = base.Run();
        if (result != NodeState.Running)
        {
            OnElementComplete(_current.Element, _currentIndex, result);
            _current = default;
            _currentIndex++;
        }

        // Running even after the last element, so the end is found a tick later: three elements
        // whose child finishes at once take four ticks, and an empty list succeeds on the first.
        return NodeState.Running;
    }

    protected override void OnExit() => ClearList();
}
