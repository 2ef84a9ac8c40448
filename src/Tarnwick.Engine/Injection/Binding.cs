namespace Tarnwick.Engine.Injection;

/// <summary>
/// One single instance and the contracts that it answers to. It is made on first use unless it is <see cref="Eager"/>.
/// </summary>
public sealed class Binding
{
    internal Binding(Container owner, IEnumerable<Type> contracts, Type concrete, object? instance)
    {
        Owner = owner;
        Contracts = [.. contracts];
        Concrete = concrete;
        Instance = instance;
    }

    internal Container Owner { get; }
    internal HashSet<Type> Contracts { get; }
    internal Type Concrete { get; }
    internal object? Instance { get; set; }
    internal Func<object>? Factory { get; init; }
    internal string? Id { get; private set; }
    internal object[] Arguments { get; private set; } = [];
    internal bool IsEager { get; private set; }
    internal bool IsUnderConstruction { get; set; }

    /// <summary>Makes the instance when the installers have run, whether or not anything asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Answers only requests that name this identifier.</summary>
    public Binding WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Constructor arguments that do not come from the container, matched to parameters by type.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }
}
