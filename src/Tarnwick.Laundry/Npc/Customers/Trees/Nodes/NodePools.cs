using Tarnwick.Engine.Frames;

namespace Tarnwick.Laundry.Npc.Customers.Trees.Nodes;

/// <summary>
/// Lists and maps that nodes hold from their entry to their exit, lent out again afterwards, so that a visit does not make
/// new ones for every tree.
/// </summary>
public static class NodePools
{
    public static List<T> RentList<T>()
    {
        var free = PerWorld.Get<Shelf<List<T>>>().Free;
        return free.Count > 0 ? free.Pop() : [];
    }

    public static void Return<T>(List<T> list)
    {
        list.Clear();
        PerWorld.Get<Shelf<List<T>>>().Free.Push(list);
    }

    public static Dictionary<TKey, TValue> RentMap<TKey, TValue>()
        where TKey : notnull
    {
        var free = PerWorld.Get<Shelf<Dictionary<TKey, TValue>>>().Free;
        return free.Count > 0 ? free.Pop() : [];
    }

    public static void Return<TKey, TValue>(Dictionary<TKey, TValue> map)
        where TKey : notnull
    {
        map.Clear();
        PerWorld.Get<Shelf<Dictionary<TKey, TValue>>>().Free.Push(map);
    }

    private sealed class Shelf<T>
    {
        public Stack<T> Free { get; } = new();
    }
}
