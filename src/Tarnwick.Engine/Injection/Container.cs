using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Injection;

/// <summary>
/// The single instances of an application, a scene or an object. Bindings can be added, replaced and removed at any time;
/// what a container lacks it asks of its parent.
/// </summary>
/// <remarks>
/// A service bound as <see cref="IInitializable"/>, <see cref="ITickable"/>, <see cref="ILateTickable"/> or
/// <see cref="IDisposable"/> by the time the installers have run receives that hook, in binding order.
/// </remarks>
public sealed partial class Container(Container? parent = null)
{
    private readonly List<Binding> _bindings = [];
    private IInitializable[] _initializables = [];
    private ITickable[] _tickables = [];
    private ILateTickable[] _lateTickables = [];
    private IDisposable[] _disposables = [];
    private bool _isStopped;

    private Container? Parent { get; } = parent;

    /// <summary>Binds a class to itself.</summary>
    public Binding Bind<T>()
        where T : class => Bind<T, T>();

    public Binding Bind<TContract, TClass>()
        where TClass : class, TContract => Add(new(this, [typeof(TContract)], typeof(TClass), null));

    public Binding Bind<T>(T instance)
        where T : class => Add(new(this, [typeof(T)], instance.GetType(), instance));

    /// <summary>Binds a contract to whatever <paramref name="make"/> returns when it is first needed.</summary>
    public Binding BindFactory<T>(Func<T> make)
        where T : class => Add(new(this, [typeof(T)], typeof(T), null) { Factory = make });

    /// <summary>Binds a class to itself and to all its interfaces, hooks included.</summary>
    public Binding BindAll<T>()
        where T : class => BindAll(typeof(T));

    /// <inheritdoc cref="BindAll{T}"/>
    public Binding BindAll(Type type) => Add(new(this, [type, .. type.GetInterfaces()], type, null));

    /// <summary>Binds an object to its class and to all its interfaces, hooks included.</summary>
    public Binding BindAll(object instance) =>
        Add(new(this, [instance.GetType(), .. instance.GetType().GetInterfaces()], instance.GetType(), instance));

    public Binding Rebind<T>(T instance)
        where T : class
    {
        Unbind<T>();
        return Bind(instance);
    }

    /// <summary>Takes one contract off this container's bindings; they keep answering to their others.</summary>
    public void Unbind<T>()
    {
        foreach (var binding in _bindings)
            binding.Contracts.Remove(typeof(T));
    }

    /// <summary>Forgets every binding. Services that already receive hooks are still disposed.</summary>
    public void UnbindAll() => _bindings.Clear();

    /// <summary>Runs the installers under <paramref name="root"/>, makes the eager services and injects the components.</summary>
    internal void Compose(SceneObject root)
    {
        var components = ComponentsServedUnder(root, includeRootContainer: false);
        foreach (var installer in components.OfType<Installer>())
        {
            Inject(installer);
            installer.InstallBindings();
        }

        _awaitingInjection = [.. components];
        foreach (var binding in _bindings.Where(each => each.IsEager).ToArray())
            InstanceOf(binding);
        _initializables = Hooks<IInitializable>();
        _tickables = Hooks<ITickable>();
        _lateTickables = Hooks<ILateTickable>();
        _disposables = Hooks<IDisposable>();

        components.ForEach(InjectOnce);
        _awaitingInjection = null;
    }

    internal void Start()
    {
        World.Current.Containers.Add(this);
        Call(_initializables, static service => service.Initialize());
    }

    internal void Tick() => Call(_tickables, static service => service.Tick());

    internal void LateTick() => Call(_lateTickables, static service => service.LateTick());

    internal void Stop()
    {
        if (_isStopped)
            return;

        _isStopped = true;
        World.Current.Containers.Remove(this);
        foreach (var service in _disposables)
            Log.Guard(service.Dispose);
    }

    /// <summary>Ticks started containers after the components, oldest first.</summary>
    internal static CallList<Container> TickedBy(FrameLoop loop)
    {
        CallList<Container> containers = new();
        loop.Add(FramePhase.Update, () => containers.ForEach(static container => container.Tick()));
        loop.Add(FramePhase.LateUpdate, () => containers.ForEach(static container => container.LateTick()));
        return containers;
    }

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        return binding;
    }

    private T[] Hooks<T>()
        where T : class =>
    [
        .. _bindings.Where(binding => binding.Contracts.Contains(typeof(T))).ToArray()
            .Select(InstanceOf).Distinct(ReferenceEqualityComparer.Instance).Cast<T>(),
    ];

    private void Call<T>(T[] services, Action<T> hook)
    {
        for (var i = 0; i < services.Length && !_isStopped; i++)
            Log.Guard(services[i], hook);
    }
}
