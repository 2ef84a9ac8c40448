/*
 * Reads by reflection which constructor, fields, properties and methods of a class the container
 * must serve, and turns each into a Need. For builds a plan on first request and keeps it by type;
 * the container then supplies the needs and applies the setters and methods in the plan's order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine.Injection;

/// <summary>One value that a class needs.</summary>
internal sealed record Need(Type Type, string? Id, bool IsOptional = false, object? Fallback = null);

/// <summary>What a class needs and where it goes, found by reflection once per class.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// BaseFirst visits each class in turn, so only declared members are read. This also reaches
    /// private members and setters of base classes, which reflection on the derived type leaves
    /// out.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        Constructor = type.IsAbstract ? null : type.GetConstructors().MaxBy(each => each.GetParameters().Length);
        ConstructorNeeds = Constructor is null ? [] : NeedsOf(Constructor);

        var marked = BaseFirst(type)
            .SelectMany(each => each.GetMembers(Declared))
            .Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false))
            .ToList();
        // Fields come before properties, each base class first. These needs are never optional, so
        // a missing binding throws.
        Members =
        [
            .. marked.OfType<FieldInfo>().Select(each => Slot(each, each.FieldType, each.SetValue)),
            .. marked.OfType<PropertyInfo>().Select(each => Slot(each, each.PropertyType, each.SetValue)),
        ];
        // A method marked in both a base class and its override is called once. The base
        // declaration is kept and supplies the identifiers, but invoking it still runs the
        // override.
        Methods = [.. marked.OfType<MethodInfo>()
            .DistinctBy(each => each.GetBaseDefinition()).Select(each => (each, NeedsOf(each)))];
    }

    /// <summary>The public constructor with the most parameters.</summary>
    public ConstructorInfo? Constructor { get; }

    public Need[] ConstructorNeeds { get; }
    public (Need Need, Action<object, object?> Set)[] Members { get; }
    public (MethodInfo Method, Need[] Needs)[] Methods { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static each => new(each));

    private static IEnumerable<Type> BaseFirst(Type? type) => type is null ? [] : BaseFirst(type.BaseType).Append(type);

    private static (Need, Action<object, object?>) Slot(MemberInfo member, Type type, Action<object, object?> set) =>
        (new(type, member.GetCustomAttribute<InjectAttribute>()?.Id), set);

    /// <summary>
    /// The fallback is read only for a parameter with a default value.
    /// </summary>
    private static Need[] NeedsOf(MethodBase method) =>
    [
        .. method.GetParameters().Select(each => new Need(
            each.ParameterType, each.GetCustomAttribute<InjectAttribute>()?.Id, each.HasDefaultValue, each.DefaultValue)),
    ];
}
