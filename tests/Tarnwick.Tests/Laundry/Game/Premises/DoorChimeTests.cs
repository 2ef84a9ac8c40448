/*
 * Moves a customer through a doorway trigger and counts how often the entrance bell plays.
 * Negative Z is outside and positive Z is inside, with the bell at the origin. The constructor
 * builds the scene with a hand-driven day clock, the sound table and the bell, then puts the
 * walker outside. Walk shifts the walker in small steps and lets the stage run after each one, and
 * Chimes counts the matching clips among the sounds played.
 */
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Playtest;
using Tarnwick.Tests.Laundry.Framework.Sound;

namespace Tarnwick.Tests.Laundry.Game.Premises;

/// <summary>The bell in the doorway, with a customer walking through it.</summary>
public sealed class DoorChimeTests : IDisposable
{
    private readonly Clock _clock = new();
    private readonly SoundStage _scene;
    private readonly SceneObject _walker;

    public DoorChimeTests()
    {
        _scene = new(root =>
        {
            root.Add(new InlineInstaller(container => container.Bind<IDayCirculEventHandler>(_clock)));
            root.Add(new SoundInstaller { Collection = SoundTable.All });
            var bell = root.AddChild("Bell");
            bell.Add(new CheckerNPC());
            // The box is 0.3 deep and the walker's radius is 0.3, so they touch while the walker
            // is within 0.45 of the origin along Z.
            bell.Add(new BoxCollider { Size = new(2f, 2f, 0.3f), IsTrigger = true });
        });

        // Only the customer's root and its body's capsule count here; the rest of it stays switched off.
        _walker = _scene.Stage.Root.AddChild("Customer", new Vector3(0f, 0f, -3f));
        _walker.Add(new NPCClient { Enabled = false });
        // The collider sits on a child of the object that carries NPCClient, so the bell has to
        // look upwards from the collider to find the customer.
        _walker.AddChild("Body").Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new(0f, 0.9f, 0f) });
    }

    public void Dispose() => _scene.Dispose();

    private int Chimes
    {
        get
        {
            // Looks up the clip by its enum value, so other sounds of the scene do not count.
            var bell = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == SoundEnum.CLIENTS_ENTERS).AudioClip;
            return _scene.Played.Count(played => played.Clip == bell);
        }
    }

    [Fact]
    public void ACustomerRingsTheBellComingInOnceNotGoingOutAndAgainOnTheNextVisit()
    {
        Walk(toZ: 3f);
        Assert.Equal(1, Chimes);
        Walk(toZ: -3f);
        Assert.Equal(1, Chimes);

        // Dithering on the threshold on the way in rings once.
        Walk(toZ: -0.1f);
        Walk(toZ: -3f);
        Walk(toZ: 3f);
        Assert.Equal(2, Chimes);
    }

    [Fact]
    public void SomeoneInsideWhenTheDayBeginsOrTheGameLoadsLeavesQuietly()
    {
        Walk(toZ: 3f);
        // Starting the day while the customer is inside must not make the walk out count as an
        // arrival.
        _clock.StartDay();
        Walk(toZ: -3f);

        // Set down inside without passing the door. The restored customer also starts inside, so
        // the bell never saw it come in and must stay quiet as it leaves. Its collider is on its
        // own root, unlike the walker's.
        _walker.Position = new(0f, 0f, 3f);
        var restored = _scene.Stage.Root.AddChild("Restored", new Vector3(0.5f, 0f, 3f));
        restored.Add(new NPCClient { Enabled = false });
        restored.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new(0f, 0.9f, 0f) });
        WalkTo(restored, -3f);
        Assert.Equal(1, Chimes);
    }

    [Fact]
    public void APasserByWithoutABodyOfSomeoneRingsNothing()
    {
        var post = _scene.Stage.Root.AddChild("Post", new Vector3(0f, 0f, -3f));
        post.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, IsTrigger = true });
        // The post overlaps the trigger but has no NPCClient, so being a collider is not enough to
        // ring.
        post.Position = Vector3.Zero;
        _scene.Stage.Step(2);
        Assert.Equal(0, Chimes);
    }

    private void Walk(float toZ) => WalkTo(_walker, toZ);

    // In short steps, as a body crosses the threshold, so that it meets the bell from one side.
    private void WalkTo(SceneObject walker, float toZ)
    {
        while (MathF.Abs(walker.Position.Z - toZ) > 0.01f)
        {
            walker.Position = walker.Position with { Z = walker.Position.Z + Math.Clamp(toZ - walker.Position.Z, -0.2f, 0.2f) };
            _scene.Stage.Step();
        }

        // One more step, so that contacts at the final position are handled before a test counts
        // chimes.
        _scene.Stage.Step();
    }

    private sealed class Clock : IDayCirculEventHandler
    {
        public event Action? OnDayStartEvent;
        /// <summary>
        /// The remaining events have empty accessors, so subscribing to them is accepted and has no
        /// effect.
        /// </summary>
        public event Action? OnDayEndEvent { add { } remove { } }
        public event Action<bool>? OnDayPausedEvent { add { } remove { } }
        public event Action<float>? OnDayPercentChangedEvent { add { } remove { } }
        public event Action<float>? OnDayRealtimeSecondsChanged { add { } remove { } }

        public void StartDay() => OnDayStartEvent?.Invoke();
    }
}
