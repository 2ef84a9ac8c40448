/*
 * Keeps its values in a list whose end is the top, so pushing and popping shift no other element.
 */
namespace Tarnwick.Laundry.Npc.Quenbar.Utility;

/// <summary>A stack that can be read from the bottom. Its capacity is only the room it starts with.</summary>
public sealed class FixedSizeStack<T>(int initialCapacity = 0)
{
    private readonly List<T> _buffer = new(initialCapacity);

    public int Count => _buffer.Count;
    public int Capacity => _buffer.Capacity;
    public bool IsEmpty => Count == 0;

    public void Push(T value) => _buffer.Add(value);

    public T Peek() => IsEmpty ? throw new InvalidOperationException("Cannot peek from an empty stack.") : _buffer[^1];

    public T Pop()
    {
        if (IsEmpty)
            throw new InvalidOperationException("Cannot pop from an empty stack.");

        var top = _buffer[^1];
        _buffer.RemoveAt(Count - 1);
        return top;
    }

    /// <summary>
    /// Counts from the bottom: after pushing 5, 6 and 7, index 0 gives 5 while Peek gives 7.
    /// </summary>
    public T GetValue(int index) => index >= 0 && index < Count
        ? _buffer[index]
        : throw new ArgumentOutOfRangeException(nameof(index), "Index is out of range.");

    /// <summary>
    /// The list keeps its capacity, so refilling to the same depth allocates nothing.
    /// </summary>
    public void Clear() => _buffer.Clear();

    public void ResetCount() => Clear();

    /// <summary>
    /// Bottom first, the reverse of what the library's Stack&lt;T&gt; gives.
    /// </summary>
    public T[] ToArray() => [.. _buffer];

    public List<T> ToList() => [.. _buffer];
}
