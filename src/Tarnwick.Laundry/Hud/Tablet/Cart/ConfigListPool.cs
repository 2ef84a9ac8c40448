using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Hud.Tablet.Cart;

/// <summary>Lists of configs lent out and taken back, so that listing a page allocates nothing once warm.</summary>
public static class ConfigListPool
{
    [ThreadStatic] private static Stack<List<ItemConfig>>? _free;

    public static List<ItemConfig> Get() => (_free ??= new()).TryPop(out var list) ? list : [];

    public static void Return(List<ItemConfig> list)
    {
        list.Clear();
        (_free ??= new()).Push(list);
    }
}
