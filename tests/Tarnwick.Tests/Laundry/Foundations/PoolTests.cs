/*
 * Exercises three kinds of pool on a live stage: the prefab pool that spawns from templates, the
 * component pool of a set size, and the spawner that fills itself. Towels write each hook call
 * into a diary that the container injects, so the order of hooks and callbacks can be read from
 * one list. The test framework makes a new instance of this class for each test, so pool and diary
 * start empty. Some effects, such as destruction and prewarming, are checked only after the stage
 * has been stepped.
 */
using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Foundations;

public sealed class PoolTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly PrefabPool _pool = new();
    private readonly List<string> _diary = [];

    /// <summary>
    /// The raised position differs from the zero default, so a test can tell a reset to the
    /// template from a reset to nothing.
    /// </summary>
    private readonly Template<Towel> _towel = new("towel", root =>
    {
        root.LocalPosition = Vector3.Up;
        return root.Add(new Towel());
    });

    /// <summary>
    /// The diary is bound as an instance, so each injected towel writes to the list that the tests
    /// read.
    /// </summary>
    public PoolTests() => _stage.Open(root =>
    {
        root.Add(new InlineInstaller(container => container.Bind(_diary)));
        root.AddChild("pool").Add(_pool);
    });

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnObjectComesBackWithItsHooksAndTheTemplatesPlaceButItsOwnRotation()
    {
        var turned = Quaternion.FromEuler(0f, 90f, 0f);
        var first = _pool.Spawn(_towel, Vector3.Right, turned);
        first.LocalScale = new(3f);
        _pool.Despawn(first);
        // Objects at rest are kept under a parent named after the template and its id, which keeps
        // templates apart.
        Assert.Equal($"pool_towel_{_towel.Id}", first.Parent?.Name);

        var again = _pool.Spawn(_towel, null, instance => _diary.Add($"callback, active {instance.IsActive}"));

        Assert.Same(first, again);
        // Initialising happens once, not on reuse. The callback runs while the object is still
        // inactive, before OnSpawn, and OnDespawn runs while it is still active.
        Assert.Equal(["initialised", "spawned True", "despawned True", "callback, active False", "spawned True"], _diary);
        Assert.Equal((Vector3.Up, Vector3.One), (again.LocalPosition, again.LocalScale));
        // Position and scale went back to the template's, but the quarter turn from the first
        // spawn stays, so a caller that needs a rotation must pass one.
        Assert.Equal(90f, again.Euler.Y, 1e-3f);
    }

    [Fact]
    public void ARectangleIsResetToTheTemplates()
    {
        Template card = new("card", root => root.Add(UiRect.Pinned(Vector2.One, new(40f, 20f), new(-5f, -6f))));
        var panel = _stage.Root.AddChild("panel").Add(new UiRect { SizeDelta = new(300f) });
        var rect = _pool.Spawn(card, panel.Owner).Require<UiRect>();
        (rect.AnchoredPosition, rect.SizeDelta) = (new(70f), new(1f));

        _pool.Despawn(rect.Owner);
        // The result can be ignored because the pool hands back the object just returned, whose
        // rectangle is still in hand.
        _pool.Spawn(card, panel.Owner);

        Assert.Equal((new Vector2(-5f, -6f), new Vector2(40f, 20f)), (rect.AnchoredPosition, rect.Size));
    }

    [Fact]
    public void AnAnimatorComesBackInItsFirstState()
    {
        StateGraph graph = new(new StateLayer().State(Clip.Pose("closed")).State(Clip.Pose("open")));
        Template box = new("box", root => root.AddChild("lid").Add(new Animator(graph)));
        var animator = _pool.Spawn(box).Children[0].Require<Animator>();
        animator.Play("open");

        // The animator sits on the lid, a child, so the object to give back is its parent. The
        // check follows without another spawn: the reset happens on the way into the pool.
        _pool.Despawn(animator.Owner.Parent!);

        Assert.True(animator.IsCurrentAnimationName("closed"));
    }

    [Fact]
    public void NoObjectIsHandedOutTwiceOrAfterItsDestruction()
    {
        var (twice, destroyed) = (_pool.Spawn(_towel), _pool.Spawn(_towel));
        _pool.Despawn(twice);
        // Giving the same object back again must not queue it a second time, or two later spawns
        // would share it.
        _pool.Despawn(twice);
        _pool.Despawn(destroyed);
        // Destroyed while at rest in the pool, so the pool still holds it and has to pass over it.
        destroyed.DestroyNow();

        Assert.Same(twice, _pool.Spawn(_towel));
        // The first spawn used up the one live object at rest, so this one must be new.
        Assert.DoesNotContain(_pool.Spawn(_towel), new[] { twice, destroyed });
    }

    [Fact]
    public void AStrangerIsLeftAloneAndAnotherContainersObjectIsDestroyed()
    {
        var stranger = _stage.Root.AddChild("stranger");
        // Spawned with a child container in place of the stage's own, which makes it unfit for
        // reuse here.
        var foreign = _pool.Spawn(_towel, Vector3.Zero, Quaternion.Identity, new Container(_stage.Container), null);

        _pool.Despawn(stranger);
        _pool.Despawn(foreign);
        // Gives the destruction a frame to take effect before it is checked.
        _stage.Step();

        Assert.Equal(["Despawn > can't find PoolableItemComponent of stranger, skipping!"], _stage.Log.Warnings);
        Assert.True(stranger.IsActive && foreign.IsDestroyed);
    }

    [Fact]
    public void FreeingResourcesSparesPersistentGroups()
    {
        // The config on the template's root is what exempts its group from FreeResources; towels
        // have none.
        Template lasting = new("lasting", root => root.Add(new PoolableItemConfig { PersistantGroup = true }));
        var (freed, kept) = (_pool.Spawn(_towel), _pool.Spawn(lasting));
        _pool.Despawn(freed);
        _pool.Despawn(kept);

        _pool.FreeResources();
        _stage.Step();

        Assert.True(freed.IsDestroyed);
        Assert.Same(kept, _pool.Spawn(lasting));
    }

    [Fact]
    public void AComponentPoolGrowsWhenAllAreInUseEvenUnderAHiddenParent()
    {
        var parent = _stage.Root.AddChild("parent");
        ObjectPool<Towel> pool = new(_towel, parent, 2);
        parent.SetActive(false);

        // The pool was made with two, so the third Get has to grow it, and the inactive parent
        // must not make objects in use look free.
        Towel[] taken = [pool.Get(), pool.Get(), pool.Get()];
        Assert.Equal(pool.Objects, taken);

        pool.ReleaseAll();
        taken[0].Owner.DestroyNow();
        // The first object is free but destroyed, so Get moves on to the second.
        Assert.Same(taken[1], pool.Get());
    }

    [Fact]
    public void ASpawnerPrewarmsAFrameLateAndTakesBackOnlyItsOwn()
    {
        DiObjectSpawner<Towel> spawner = new(new(new(_stage.Container)), [_towel], 2);
        // Spawned before any frame has passed, so the spawner has to make this towel on the spot;
        // the stranger comes straight from the template.
        var (own, stranger) = (spawner.Spawn(Vector3.Right), _towel.Instantiate());
        var home = _stage.Root.Find("Towel")!;
        Assert.Equal([own], home.GetAllInChildren<Towel>(includeInactive: true));
        Assert.Equal((Vector3.Right, _diary), (own.Owner.Position, own.Diary));

        _stage.Step();
        spawner.Release(own);
        spawner.Release(stranger);

        // The towel made on demand plus the two prewarmed during the step. Releasing hid the
        // spawner's own towel and left the stranger active.
        Assert.Equal(3, home.GetAllInChildren<Towel>(includeInactive: true).Count);
        Assert.Equal((false, true), (own.Owner.IsActive, stranger.Owner.IsActive));
    }

    private sealed class Towel : Component, IPoolableResource, IPoolableResourceInitializer
    {
        [Inject]
        public List<string> Diary { get; private set; }

        public void OnSpawnInitialize() => Diary.Add("initialised");

        /// <summary>
        /// Notes the active state at the moment of the call, which shows whether the pool calls a
        /// hook before or after it switches the object.
        /// </summary>
        public void OnSpawn() => Diary.Add($"spawned {Owner.IsActive}");

        public void OnDespawn() => Diary.Add($"despawned {Owner.IsActive}");
    }
}
