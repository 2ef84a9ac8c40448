using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Counts what an object keeps alive. A listener that was never removed shows as one more of its class.</summary>
public static class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The objects that can be reached from <paramref name="root"/>, by class.</summary>
    /// <param name="outside">Counted as one each, and not gone into: such as a disk in memory, whose files are not the game's memory.</param>
    public static Dictionary<Type, int> Of(object root, params object[] outside)
    {
        HashSet<object> seen = new(outside, ReferenceEqualityComparer.Instance);
        Stack<object?> pending = new([root]);
        while (pending.TryPop(out var next))
        {
            if (next is null or string or MemberInfo or Pointer || next.GetType().IsPrimitive)
                continue;
            if (!next.GetType().IsValueType && !seen.Add(next))
                continue;

            foreach (var part in PartsOf(next))
                pending.Push(part);
        }

        return seen.CountBy(each => each.GetType()).ToDictionary();
    }

    private static IEnumerable<object?> PartsOf(object whole) => whole switch
    {
        Array array => HoldsReferences(whole.GetType().GetElementType()) ? array.Cast<object?>() : [],
        Delegate listeners => listeners.GetInvocationList().Select(listener => listener.Target),
        _ => FieldsOf(whole.GetType()).Select(field => field.GetValue(whole)),
    };

    private static bool HoldsReferences(Type? type) =>
        type is { IsPrimitive: false } && (!type.IsValueType || FieldsOf(type).Any(field => HoldsReferences(field.FieldType)));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));
}
