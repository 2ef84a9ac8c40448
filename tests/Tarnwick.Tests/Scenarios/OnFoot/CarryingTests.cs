using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>The first crate carried up against everything solid in the shop and the street, and out of the doors.</summary>
public sealed class CarryingTests : IDisposable
{
    private const float PushSeconds = 0.8f;
    private const float ExitMetres = 5f;
    private const float SlackSeconds = 0.1f;

    // What stands in the shop and the street, and what stops the player alone; people come and go, and keep their own distance.
    private static readonly LayerMask Scenery = (Layers.Seen | LayerMask.Of(Layers.Barriers)) & ~LayerMask.Of(Layers.People);

    private readonly Player _player = new();
    private readonly List<Collider> _met = [];
    private readonly List<MeshView> _held = [];

    public CarryingTests() => _player.StartNewGameAndReadTheFirstPage();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Pressed against a wall, the counter, the shelving, the bin, a planter, a window, the doors' jamb or a potted tree, from
    /// straight on or aslant and looking level, up or down: in no frame does anything drawn of the crate, of what is in it or of
    /// the hands meet the scenery, nor does the near edge of the view.
    /// </summary>
    [Theory]
    [InlineData("the side wall", 3.2f, 4f, 90f, 0f)]
    [InlineData("the counter", 1.4f, 1.3f, 90f, 15f)]
    [InlineData("the counter, aslant", 1.4f, 2.1f, 130f, 25f)]
    [InlineData("the shelving", 0.9f, 5.5f, 0f, 30f)]
    [InlineData("the shelving, looking up", 0.6f, 5.5f, 20f, -35f)]
    [InlineData("the bin", -8.3f, -1.9f, 180f, 15f)]
    [InlineData("a planter", 2.4f, -1.3f, 0f, 40f)]
    [InlineData("a planter, aslant", 3.3f, -1.3f, -40f, 30f)]
    [InlineData("a side window", 7f, -1.2f, 0f, 20f)]
    [InlineData("the jamb", 1.5f, -1.1f, -30f, 10f)]
    [InlineData("the jamb from inside", 1.5f, 1.2f, -150f, 10f)]
    [InlineData("a potted tree", 3.6f, -0.9f, 75f, 0f)]
    [InlineData("a potted tree, looking down", 5.4f, -1f, -100f, 45f)]
    public void NothingHeldNorTheViewEverMeetsTheScenery(string what, float x, float z, float yaw, float pitch)
    {
        new TutorialPlayer(_player).ShelveTheCrate(units: 1);
        _player.StandAt(new(x, 0f, z), yaw);
        _player.LookAt(_player.Eyes.Position + (Quaternion.FromEuler(pitch, yaw, 0f) * Vector3.Forward));

        Walk([Key.W], PushSeconds, () => false, what);

        Assert.Equal(GameMode.BoxCarrying, _player.See<IGameModeProvider>().CurrentGameMode);
    }

    /// <summary>The wrench in hand keeps out of a wall, the counter and the shelving as the crate does.</summary>
    [Fact]
    public void TheToolInHandKeepsOutOfTheWorldAsTheCrateDoes()
    {
        _player.Press(Shortcut.FirstAction);
        _player.WaitUntil("the wrench is in hand", () => _player.See<IGameModeProvider>().CurrentGameMode == GameMode.Repair);

        foreach (var (what, at, yaw, pitch) in new (string, Vector3, float, float)[]
        {
            ("the side wall", new(3.2f, 0f, 4f), 90f, 0f), ("the counter", new(1.4f, 0f, 1.3f), 90f, 15f),
            ("the shelving", new(0.9f, 0f, 5.5f), 0f, 30f),
        })
        {
            _player.StandAt(at, yaw);
            _player.LookAt(_player.Eyes.Position + (Quaternion.FromEuler(pitch, yaw, 0f) * Vector3.Forward));
            Walk([Key.W], PushSeconds, () => false, $"{what} with the wrench");
        }
    }

    /// <summary>What the body may walk up to by the shopfront stops it as far out as it is drawn, leaves and flowers and all.</summary>
    [Theory]
    [InlineData("Bay tree")]
    [InlineData("Flowers")]
    public void WhatStandsByTheShopfrontIsAsSolidAsItIsDrawn(string name)
    {
        var body = _player.See<IPlayer>().Owner.Get<CharacterController>()!;
        var plants = _player.World.Scenes.Active.Root.GetAllInChildren<MeshView>().Where(view => view.Owner.Name == name).ToList();
        Assert.NotEmpty(plants);
        foreach (var plant in plants)
        {
            var solid = plant.Owner.GetAllInChildren<Collider>()
                .Where(collider => body.CollidesWith.Contains(collider.Owner.Layer))
                .Select(collider => collider.Volume.Bounds)
                .Aggregate((all, each) => all.Including(each));
            Assert.True(solid.Grown(0.01f).Contains(plant.Bounds.Min) && solid.Grown(0.01f).Contains(plant.Bounds.Max), $"{name} at {plant.Owner.Position} is drawn out to {plant.Bounds}, yet stops the player within {solid}.");
        }
    }

    /// <summary>
    /// Out of the doors with W and a side key held, at five slants, the player is as quick as straight out, and the crate and
    /// the view stay clear of the doorway all the way.
    /// </summary>
    [Fact]
    public void ASlantedWayOutIsAsQuickAsAStraightOne()
    {
        new TutorialPlayer(_player).ShelveTheCrate(units: 1);
        var straight = Exit(0f, [Key.W], 0f);

        foreach (var (slant, keys, turn) in new (float, Key[], float)[]
        {
            (20f, [Key.W, Key.A], 45f), (35f, [Key.W, Key.A], 45f), (50f, [Key.W, Key.A], 45f),
            (-30f, [Key.W, Key.D], -45f), (-50f, [Key.W, Key.D], -45f),
        })
        {
            var seconds = Exit(slant, keys, turn);
            Assert.True(seconds <= straight + SlackSeconds, $"Out at {slant}° took {seconds:0.00} s, straight out {straight:0.00} s.");
        }
    }

    /// <summary>Sets off from inside along a line through the middle of the doorway, and times the walk of a few metres.</summary>
    private float Exit(float slant, Key[] keys, float turn)
    {
        var way = Quaternion.FromEuler(0f, 180f + slant, 0f) * Vector3.Forward;
        var start = SitePlan.Entrance - (way * ExitMetres / 2f);
        _player.StandAt(start, 180f + slant + turn);
        return Walk(keys, 3f, () => Vector3.Dot(_player.Position - start, way) >= ExitMetres, $"the way out at {slant}°");
    }

    /// <summary>Holds the keys until the walk is over or the time is up, checking every frame, and tells how long it took.</summary>
    private float Walk(Key[] keys, float seconds, Func<bool> isOver, string what)
    {
        var setOff = _player.Machine.Clock.Seconds;
        foreach (var key in keys)
            _player.Devices.Set(key, true);
        _player.WaitUntil($"{what} is walked", () =>
        {
            AssertClear(what);
            return isOver() || _player.Machine.Clock.Seconds - setOff >= seconds;
        }, withinSeconds: seconds + 1f);
        foreach (var key in keys)
            _player.Devices.Set(key, false);
        var took = (float)(_player.Machine.Clock.Seconds - setOff);
        _player.WaitFrames();
        return took;
    }

    private void AssertClear(string what)
    {
        var body = _player.See<IPlayer>();
        body.HandPoint.CollectInChildren(_held);
        foreach (var view in _held)
        {
            if (!view.IsActiveAndEnabled)
                continue;
            var owner = view.Owner;
            var box = view.Mesh.Bounds;
            Volume drawn = new(owner.PointToWorld(box.Center), owner.Rotation, box.Extents * owner.Scale);
            Assert.False(Meets(drawn, body), $"At {what}, {owner.Name} is drawn into {string.Join(", ", _met.Select(met => met.Owner.Name))}.");
        }

        _held.Clear();
        var camera = _player.See<MainCamera>().Camera;
        var eyes = camera.Owner;
        var half = MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2f) * camera.Near;
        var aspect = camera.ScreenSize.X / camera.ScreenSize.Y;
        Volume near = new(eyes.Position + (eyes.Forward * camera.Near), eyes.Rotation, new(half * aspect, half, 0f));
        Assert.False(Meets(near, body), $"At {what}, the view reaches into {string.Join(", ", _met.Select(met => met.Owner.Name))}.");
    }

    private bool Meets(in Volume volume, IPlayer body)
    {
        _met.Clear();
        _player.See<PhysicsSystem>().Overlap(volume, _met, Scenery, Triggers.Ignore);
        _met.RemoveAll(met => met.Owner.IsWithin(body.Owner));
        return _met.Count > 0;
    }
}
