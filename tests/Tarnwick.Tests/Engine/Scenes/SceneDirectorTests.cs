/*
 * Checks how scenes and templates are built, injected and woken. Probes record the order of hooks
 * in a diary, and Needy records whether its dependency was there when its created hook ran. The
 * common rule is that a tree is built and injected whole before anything in it wakes. Loads
 * advance only as the stage steps, so the tests control each stage of them.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Scenes;

public sealed class SceneDirectorTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _diary = [];

    private SceneDirector Scenes => _stage.World.Scenes;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ALoadIsHeldUntilAllowedAndTheOldSceneGoesBeforeTheNewOneWakes()
    {
        _stage.Root.AddChild("old").Add(new Probe("old", _diary));
        var survivor = _stage.Root.AddChild("survivor");
        survivor.KeepAcrossScenes();
        Scenes.Register(new("next", root => root.AddChild("new").Add(new Probe("new", _diary))));
        var load = Scenes.BeginLoad("next");
        load.AllowActivation = false;

        // With activation held back, progress stops at exactly 0.9 however many steps pass, and a
        // second load is refused while this one is pending.
        _stage.Step(5);
        Assert.Equal(0.9f, load.Progress);
        Assert.Throws<InvalidOperationException>(() => Scenes.BeginLoad("next"));

        _diary.Clear();
        load.AllowActivation = true;
        _stage.Step();
        // The swap takes a single step: the old scene is fully destroyed before the new one is
        // created, and the new one also gets its start and first update in that step.
        Assert.Equal(["old disabled", "old destroyed", "new created", "new enabled", "new started", "new updated"], _diary);
        Assert.True(load.IsDone && survivor.IsActive);
    }

    [Fact]
    public void NothingInASceneWakesBeforeItIsInjectedNotEvenOnTheRoot()
    {
        _stage.Open(root =>
        {
            // A component on the root is added before its child exists, so waking it on being
            // added would be too early for injection.
            root.Add(new Needy());
            root.AddChild("child").Add(new Needy());
        });

        Assert.All(_stage.Root.GetAllInChildren<Needy>(), each => Assert.True(each.WasInjectedInTime));
    }

    [Fact]
    public void ACopyOfATemplateWakesWholeAndStartsAfterItsMakerIsDone()
    {
        Template<Probe> template = new("copy", root =>
        {
            var probe = root.Add(new Probe("copy", _diary));
            // The probe is added before the part, so finding one part here shows that waking
            // waited until the builder had returned.
            probe.When["created"] = () => _diary.Add($"has {root.Children.Count} part");
            root.AddChild("part").Add(new Needy());
            return probe;
        });

        var injected = _stage.Container.Instantiate(template);
        // Marks the point where the maker has its copy and can still set it up: created and
        // enabled come before it, start only with the next step.
        _diary.Add("set up");
        _stage.Step();

        Assert.Equal(["has 1 part", "copy created", "copy enabled", "set up", "copy started", "copy updated"], _diary);
        Assert.True(injected.Owner.GetInChildren<Needy>()?.WasInjectedInTime);
        // Instantiating without the container injects nothing, so the same part reports false.
        // This shows that the true result above comes from the container.
        Assert.False(template.Instantiate().Owner.GetInChildren<Needy>()?.WasInjectedInTime);
    }

    private sealed class Needy : Component
    {
        [Inject]
        public SceneDirector? Need { get; set; }

        public bool WasInjectedInTime { get; private set; }

        /// <summary>
        /// Reads the dependency at creation, so an injection that comes later still leaves this
        /// false.
        /// </summary>
        protected override void OnCreated() => WasInjectedInTime = Need is not null;
    }
}
