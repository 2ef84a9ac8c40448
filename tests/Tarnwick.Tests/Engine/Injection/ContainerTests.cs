/*
 * Checks the injection container through what its objects write in a shared diary, or by resolving
 * from it directly. Open builds a scene whose installers bind the diary first and then whatever
 * the test asks for; stepping the stage or opening another scene drives the hooks. Service,
 * Announcer and User each add a line when they are made or called, so one list comparison checks
 * both which calls came and in what order.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Injection;

public sealed class ContainerTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly Diary _diary = [];

    private interface INamed
    {
        string Name { get; }
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void HooksRunInBindingOrderAroundTheComponentsOwn()
    {
        // The user joins the scene before the installers do, yet it must be injected with the
        // diary they bind.
        Open(
            container =>
            {
                container.BindAll<Service>().WithArguments("first");
                container.BindAll(new Service("second", _diary));
            },
            root => root.AddChild("user").Add(new User()));
        _stage.Step();
        // Opening an empty scene closes the first one, which brings on the disposals and the
        // user's destruction.
        _stage.Open(_ => { });

        Assert.Equal(
            [
                "user injected", "user created", "first initialised", "second initialised", "user started", "user updated",
                "first ticked", "second ticked", "first late", "second late",
                "first disposed", "second disposed", "user destroyed",
            ],
            _diary);
    }

    [Fact]
    public void OnlyEagerSinglesAreMadeUnasked()
    {
        // Both bindings make an Announcer, which writes as it is constructed, so the diary shows
        // when each was made.
        Open(container =>
        {
            container.Bind<INamed, Announcer>().WithArguments("lazy");
            container.Bind<Announcer>().WithArguments("eager").Eager();
        });

        Assert.Equal(["eager made"], _diary);
        Assert.Same(_stage.Container.Resolve<INamed>(), _stage.Container.Resolve<INamed>());
        // Two resolves add a single line: the lazy one is made at the first and kept for the
        // second.
        Assert.Equal(["eager made", "lazy made"], _diary);
    }

    [Fact]
    public void SuppliesIdentifiersListsLazyReferencesAndOptionals()
    {
        Container parent = new(), child = new(parent);
        parent.Bind<INamed>(new Service("parent's", _diary));
        child.Bind<INamed>(new Service("a", _diary));
        child.Bind<INamed>(new Service("b", _diary));
        child.Bind<INamed>(new Service("marked", _diary)).WithId("Root");

        var asker = child.Create<Asker>();
        // Bound only after the asker exists: the Lazy must look the diary up when Value is first
        // read, not when the asker is made.
        child.Bind(_diary);

        // The child's own bindings come first, in binding order, then the parent's; the one bound
        // with an identifier is left out of the plain list.
        Assert.Equal(["a", "b", "parent's"], asker.All.Select(each => each.Name));
        Assert.Equal("marked", asker.Marked.Name);
        Assert.Same(_diary, asker.Later.Value);
        // The services were bound as INamed alone, so nothing answers to Service and the parameter
        // falls back to its default.
        Assert.Null(asker.Absent);
    }

    [Fact]
    public void RebindingAndUnbindingTouchOneContract()
    {
        Container container = new();
        // Binds the one object under both Service and INamed, so each contract can be changed
        // apart from the other.
        container.BindAll(new Service("old", _diary));

        container.Rebind<INamed>(new Service("new", _diary));
        Assert.Equal("new", container.Resolve<INamed>().Name);
        Assert.Equal("old", container.Resolve<Service>().Name);

        container.Unbind<INamed>();
        Assert.False(container.TryResolve<INamed>(out _));
    }

    [Fact]
    public void AFailureNamesTheChainThatAsked()
    {
        Container container = new();
        // The diary is left unbound on purpose: Asker finds its marked INamed, and the failure
        // comes one level deeper, in Announcer's constructor.
        container.Bind<INamed, Announcer>().WithId("Root").WithArguments("announcer");

        var failure = Assert.Throws<InjectionException>(() => container.Create<Asker>());

        Assert.Equal("Nothing is bound to Diary, asked for by Asker > Announcer.", failure.Message);
    }

    /// <summary>
    /// The template carries its own container, which supplies the Service, while the Diary comes
    /// from the scene's. Here the service is initialised before the user is created, the other way
    /// round from a service bound in the scene. Destroying the object disposes its services, and
    /// the step after that must add no more ticks.
    /// </summary>
    [Fact]
    public void AnObjectsOwnContainerServesItsTreeAndFallsBackToTheScenes()
    {
        Template<User> template = new("customer", root =>
        {
            root.Add(new ObjectContainer());
            root.Add(new InlineInstaller(container => container.BindAll<Service>().WithArguments("own")));
            return root.Add(new User());
        });
        User? user = null;

        Open(container => user = container.Instantiate(template));
        _stage.Step();
        user!.Owner.DestroyNow();
        _stage.Step();

        Assert.Equal(
            [
                "user injected", "own initialised", "user created", "user started", "user updated",
                "own ticked", "own late", "own disposed", "user destroyed",
            ],
            _diary);
        Assert.False(_stage.Container.TryResolve<Service>(out _));
    }

    /// <summary>
    /// The diary's installer is added ahead of the test's own, so that what the test installs can
    /// already ask for the diary, as the instantiated template does.
    /// </summary>
    private void Open(Action<Container> install, Action<SceneObject>? build = null) => _stage.Open(root =>
    {
        build?.Invoke(root);
        var installers = root.AddChild("installers");
        installers.Add(new InlineInstaller(container => container.Bind(_diary)));
        installers.Add(new InlineInstaller(install));
    });

    private sealed class Diary : List<string>;

    private sealed class Service(string name, Diary diary) : INamed, IInitializable, ITickable, ILateTickable, IDisposable
    {
        public string Name => name;

        public void Initialize() => diary.Add($"{name} initialised");

        public void Tick() => diary.Add($"{name} ticked");

        public void LateTick() => diary.Add($"{name} late");

        public void Dispose() => diary.Add($"{name} disposed");
    }

    private sealed class Announcer : INamed
    {
        /// <summary>
        /// The assignment inside the string sets Name and writes the line in one go. The name comes
        /// from WithArguments, the diary from the container.
        /// </summary>
        public Announcer(Diary diary, string name) => diary.Add($"{Name = name} made");

        public string Name { get; }
    }

    private sealed record Asker(INamed[] All, [Inject("Root")] INamed Marked, Lazy<Diary> Later, Service? Absent = null);

    private sealed class User : Component
    {
        [Inject]
        private readonly Diary _diary;

        /// <summary>
        /// Set by Construct rather than injected as a field.
        /// </summary>
        private Container _container;

        protected override void OnCreated() => _diary.Add("user created");

        protected override void OnStart() => _container.Resolve<Diary>().Add("user started");

        protected override void OnUpdate() => _diary.Add("user updated");

        protected override void OnDestroyed() => _diary.Add("user destroyed");

        /// <summary>
        /// Writes to the diary at once, so injected fields must be filled before injected methods
        /// are called.
        /// </summary>
        [Inject]
        private void Construct(Container container)
        {
            _container = container;
            _diary.Add("user injected");
        }
    }
}
