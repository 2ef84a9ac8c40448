namespace Tarnwick.Engine.Frames;

/// <summary>An empty list for short-lived work that is given back on disposal, so that the work allocates nothing.</summary>
public readonly struct BorrowedList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? _spare;

    private BorrowedList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static BorrowedList<T> Take() => new((_spare ??= []).TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        _spare?.Push(Items);
    }
}
