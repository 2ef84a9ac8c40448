/*
 * Simulates the particles of one effect on the processor and keeps them in a packed array. Play
 * and Stop only set state; OnUpdate does the work, moving the live particles first and then
 * letting out new ones, which therefore first move in the next update. After emission ends,
 * updates go on until the last particle has died. Enabling and disabling add the emitter to the
 * world's graphics and take it away.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics.Particles;

/// <summary>Plays a <see cref="ParticleEffect"/> at its object, in scaled time. Disabling it stops and clears it.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Component
{
    /// <summary>
    /// Only the first _count entries are alive; what lies beyond them is left over or unused.
    /// </summary>
    private Particle[] _particles = [];
    private int _count;
    private float _time;
    /// <summary>
    /// Particles due but not yet let out, with the fraction kept between updates. At a rate of 30
    /// and steps of 0.016 s it grows by 0.48, so the first one comes in the third update.
    /// </summary>
    private float _owed;

    // Its own dice, so that an effect never changes what the game's dice give next.
    private Dice? _dice;

    public ParticleEffect Effect => effect;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until the last particle has gone.</summary>
    public bool IsPlaying => IsEmitting || _count > 0;

    /// <summary>The live particles, which may be moved.</summary>
    public Span<Particle> Particles => _particles.AsSpan(0, _count);

    private Dice Dice => _dice ??= new(World.Current.Graphics.NextEffectSeed());

    /// <summary>Starts the effect over, except that a running loop just goes on.</summary>
    public void Play()
    {
        // A single run that is still going does start over, and its live particles stay.
        if (IsEmitting && effect.Loops)
            return;

        (IsEmitting, _time, _owed) = (true, 0f, effect.Burst);
    }

    /// <summary>Lets no more particles out; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void StopAndClear() => (IsEmitting, _count) = (false, 0);

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var delta = Time.Delta;
        Move(delta);
        if (IsEmitting)
            Emit(delta);
    }

    protected override void OnEnabled()
    {
        World.Current.Graphics.Emitters.Add(this);
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        World.Current.Graphics.Emitters.Remove(this);
        StopAndClear();
    }

    private void Move(float delta)
    {
        // The exponential makes drag independent of the frame rate: two half steps slow a particle
        // as much as one whole step.
        var (fall, slowing) = (Vector3.Down * effect.Gravity * delta, MathF.Exp(-effect.Drag * delta));
        // Backward, because a dead particle is overwritten by the last live one, which has then
        // already been moved in this update.
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * delta;
            if (particle.Age >= particle.Lifetime)
                particle = _particles[--_count];
        }
    }

    private void Emit(float delta)
    {
        for (_owed += effect.Rate * delta; _owed >= 1f; _owed--)
            Spawn();

        _time += delta;
        if (_time < effect.Duration)
            return;

        // Keeps the overshoot, so that loops hold their rhythm: 1.02 s into a round of 1 s, the
        // next begins at 0.02. Its burst goes out in the next update.
        _time -= effect.Duration;
        _owed += effect.Burst;
        IsEmitting = effect.Loops;
    }

    private void Spawn()
    {
        // Adds room for about as many as live at once: a rate of 20, a longest life of 2 s and a
        // burst of 10 add 51. The extra 1 guarantees a free slot when the rest rounds to 0.
        // Resizing makes a new array, so a span taken earlier from Particles no longer shows the
        // live ones.
        if (_count == _particles.Length)
            Array.Resize(ref _particles, _count + 1 + effect.Burst + (int)(effect.Rate * effect.Lifetime.Max));

        // Drawing the cosine and not the angle spreads directions evenly over the cap, where
        // angles would crowd round the axis.
        var rise = Dice.Range(MathF.Cos(effect.Spread * Scalar.DegreesToRadians), 1f);
        var heading = Dice.OnUnitCircle;
        var aside = heading * MathF.Sqrt(MathF.Max(0f, 1f - rise * rise));
        // Dividing by twice the larger part puts the point on the edge of a unit square: (0.6,
        // 0.8) becomes (0.375, 0.5).
        var birthplace = effect.StartsAtRim
            ? new Vector3(heading.X, 0f, heading.Y) / (2f * MathF.Max(MathF.Abs(heading.X), MathF.Abs(heading.Y)))
            : new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f);
        _particles[_count++] = new()
        {
            Position = Owner.PointToWorld(effect.Area * birthplace),
            Velocity = Owner.DirectionToWorld(new(aside.X, rise, aside.Y)) * Dice.Range(effect.Speed.Min, effect.Speed.Max),
            Lifetime = Dice.Range(effect.Lifetime.Min, effect.Lifetime.Max),
            Size = Dice.Range(effect.Size.Min, effect.Size.Max),
            Axis = Dice.OnUnitSphere,
        };
    }
}
