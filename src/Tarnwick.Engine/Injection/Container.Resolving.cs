/*
 * Turns a request for a type into an object. Resolve, Create and Inject lead to Supply, which
 * answers a Need with the container itself, a binding's instance, a gathered list or a Lazy. A
 * binding without an instance is built by InstanceOf, whose own needs go through Supply again, so
 * one request can build a whole graph. InjectionPlan says what each class needs, and _askers
 * tracks who is asking, for error messages.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Threading;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Injection;

// Besides a bound contract, a class may ask for the container itself, for a Lazy<T>, or for an array or list of T.
public sealed partial class Container
{
    private static readonly Type[] ListKinds = [typeof(List<>), typeof(IReadOnlyList<>), typeof(IEnumerable<>)];

    /// <summary>
    /// A child uses its parent's list, so a chain of requests that crosses containers is reported
    /// whole.
    /// </summary>
    private readonly List<Type> _askers = parent?._askers ?? [];

    public T Resolve<T>(string? id = null)
        where T : class => (T)Supply(new(typeof(T), id))!;

    /// <summary>
    /// False means only that nothing is bound. A duplicate binding, or a missing need deeper down,
    /// still throws.
    /// </summary>
    public bool TryResolve<T>([NotNullWhen(true)] out T? service, string? id = null)
        where T : class => (service = (T?)Supply(new(typeof(T), id, IsOptional: true))) is not null;

    /// <summary>Every instance bound to a contract in binding order, this container's before its parent's.</summary>
    public List<T> ResolveAll<T>()
        where T : class => [.. All(typeof(T), null).Cast<T>()];

    /// <summary>Makes and injects an object without binding it. The arguments are matched to parameters by type.</summary>
    public T Create<T>(params object[] arguments)
        where T : class => Inject((T)Construct(typeof(T), arguments));

    /// <summary>
    /// Fills an object's <see cref="InjectAttribute"/> members, then calls its marked methods, base class first.
    /// </summary>
    public T Inject<T>(T target)
        where T : class
    {
        // Marked before it is filled, so a cycle that leads back to this component does not inject
        // it again.
        if (target is Component component)
            component.IsInjected = true;

        var plan = InjectionPlan.For(target.GetType());
        using var asking = new Asking(_askers, target.GetType());
        foreach (var (need, set) in plan.Members)
            set(target, Supply(need));
        foreach (var (method, needs) in plan.Methods)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Array.ConvertAll(needs, Supply), null);
        return target;
    }

    private object Construct(Type type, object[] arguments)
    {
        var plan = InjectionPlan.For(type);
        var constructor = plan.Constructor ?? throw Failure($"{type.Name} has no public constructor");
        using var asking = new Asking(_askers, type);
        var unused = arguments.ToList();
        // An argument goes before the container and serves one parameter: given "a" and "b", two
        // string parameters get "a", then "b".
        var values = Array.ConvertAll(plan.ConstructorNeeds, need =>
            unused.Find(need.Type.IsInstanceOfType) is { } argument && unused.Remove(argument) ? argument : Supply(need));
        return unused.Count == 0
            ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, values, null)
            : throw Failure($"No parameter takes the argument of type {unused[0].GetType().Name}");
    }

    private object? Supply(Need need)
    {
        if (need.Type == typeof(Container))
            return this;
        // The owner makes the instance, so a service bound in a parent has its needs met there and
        // not by the asking child.
        if (Nearest(need) is { } binding)
            return binding.Owner.InstanceOf(binding);
        if (need.Type.IsArray || (need.Type.IsGenericType && ListKinds.Contains(need.Type.GetGenericTypeDefinition())))
            return ListOf(need);
        if (need.Type.IsGenericType && need.Type.GetGenericTypeDefinition() == typeof(Lazy<>))
            return LazyOf(need);

        return need.IsOptional
            ? need.Fallback
            : throw Failure($"Nothing is bound to {need.Type.Name}{(need.Id is null ? "" : $" \"{need.Id}\"")}");
    }

    /// <summary>
    /// Two matches in one container are an error, but a match here hides the parent's. Identifiers
    /// must be equal, so a request without one does not find a binding that has one.
    /// </summary>
    private Binding? Nearest(Need need)
    {
        Binding? found = null;
        foreach (var binding in _bindings)
        {
            if (binding.Id == need.Id && binding.Contracts.Contains(need.Type))
                found = found is null ? binding : throw Failure($"{need.Type.Name} is bound more than once");
        }

        return found ?? Parent?.Nearest(need);
    }

    private object[] All(Type contract, string? id) =>
    [
        .. _bindings.FindAll(binding => binding.Id == id && binding.Contracts.Contains(contract)).Select(InstanceOf),
        .. Parent?.All(contract, id) ?? [],
    ];

    private IList ListOf(Need need)
    {
        var element = need.Type.GetElementType() ?? need.Type.GenericTypeArguments[0];
        var instances = All(element, need.Id);
        var array = Array.CreateInstance(element, instances.Length);
        instances.CopyTo(array, 0);
        // The array itself serves as T[], IReadOnlyList or IEnumerable; a List is built from it.
        // With nothing bound it is empty, not a failure.
        return need.Type.IsInstanceOfType(array) ? array : (IList)Activator.CreateInstance(need.Type, [array])!;
    }

    private object LazyOf(Need need) => typeof(Container)
        .GetMethod(nameof(ResolveLater), BindingFlags.Instance | BindingFlags.NonPublic)!
        .MakeGenericMethod(need.Type.GenericTypeArguments)
        .Invoke(this, [need.Id])!;

    /// <summary>
    /// Nothing is looked up until the value is read, so a Lazy can break a cycle between
    /// constructors. PublicationOnly does not cache an exception, so a failed read can be repeated.
    /// </summary>
    private Lazy<T> ResolveLater<T>(string? id)
        where T : class => new(() => Resolve<T>(id), LazyThreadSafetyMode.PublicationOnly);

    private object InstanceOf(Binding binding)
    {
        if (binding.Instance is { } existing)
        {
            InjectIfAwaited(existing);
            return existing;
        }

        // Constructors that need each other would recurse without end. The flag is cleared even on
        // failure, so a later request may try again.
        if (binding.IsUnderConstruction)
            throw Failure($"{binding.Concrete.Name} needs itself to be constructed");

        binding.IsUnderConstruction = true;
        try
        {
            // A factory's result is kept as it comes; only a constructed instance is injected
            // below.
            binding.Instance = binding.Factory?.Invoke() ?? Construct(binding.Concrete, binding.Arguments);
        }
        finally
        {
            binding.IsUnderConstruction = false;
        }

        // Stored before its members are filled, so that two services may hold each other through them.
        return binding.Factory is null ? Inject(binding.Instance) : binding.Instance;
    }

    /// <summary>
    /// The outermost asker comes first, as in "Nothing is bound to IClock, asked for by Menu &gt;
    /// Timer."
    /// </summary>
    private InjectionException Failure(string problem) =>
        new(_askers.Count == 0
            ? $"{problem}."
            : $"{problem}, asked for by {string.Join(" > ", _askers.Select(type => type.Name))}.");

    /// <summary>Notes who is asking for as long as its needs are being met.</summary>
    private readonly struct Asking : IDisposable
    {
        private readonly List<Type> _askers;

        public Asking(List<Type> askers, Type asker) => (_askers = askers).Add(asker);

        public void Dispose() => _askers.RemoveAt(_askers.Count - 1);
    }
}
