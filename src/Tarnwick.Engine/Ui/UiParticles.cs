using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Drawing;

namespace Tarnwick.Engine.Ui;

/// <summary>
/// A stream of copies of a sprite that fan out from the object and are drawn to a target. It runs in unscaled time. Playing
/// again while copies are under way adds to them.
/// </summary>
public sealed class UiParticles : Graphic
{
    private readonly List<Particle> _particles = [];

    /// <summary>Raised for each copy at the end of its way.</summary>
    public event Action? ParticleFinished;

    /// <summary>Raised after <see cref="ParticleFinished"/> when no copy is left.</summary>
    public event Action? LastParticleFinished;

    /// <summary>What the copies of the next <see cref="Play"/> show.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Followed while it moves. Without one, the copies only scatter.</summary>
    public SceneObject? Target { get; set; }

    public int Count { get; init; } = 6;

    /// <summary>Seconds from one copy to the next.</summary>
    public float Interval { get; init; } = 0.07f;

    public float Lifetime { get; init; } = 0.7f;

    public float ParticleSize { get; init; } = 48f;

    /// <summary>How far to the side a copy may swing, in canvas units.</summary>
    public float Spread { get; init; } = 120f;

    public bool IsPlaying => _particles.Count > 0;

    public void Play()
    {
        for (var i = 0; i < Count; i++)
            _particles.Add(new(Sprite, Owner.Position, Dice.Shared.InsideUnitCircle * Spread, Age: -i * Interval));
    }

    internal override void Paint(Brush brush)
    {
        foreach (var particle in _particles)
        {
            if (particle is not { Age: > 0f, Sprite: { } sprite })
                continue;

            var progress = particle.Age / Lifetime;
            var start = Owner.PointToLocal(particle.Start).XY;
            var turn = start + particle.Swing;
            var end = Target is { IsDestroyed: false } ? Owner.PointToLocal(Target.Position).XY : turn;
            var t = Scalar.SmoothStep(0f, 1f, progress);
            var centre = brush.ToRaster(Vector2.Lerp(Vector2.Lerp(start, turn, t), Vector2.Lerp(turn, end, t), t));
            var zoom = Scalar.SmoothStep(0f, 1f, progress * 6f) * Scalar.Lerp(1f, 0.5f, (progress - 0.6f) / 0.4f);
            brush.Paint(sprite, new Rect(centre, centre).Grown(ParticleSize * brush.Density / 2f), Color, zoom: zoom);
        }
    }

    protected internal override void OnUpdate()
    {
        var finished = 0;
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            _particles[i] = _particles[i] with { Age = _particles[i].Age + Time.UnscaledDelta };
            if (_particles[i].Age < Lifetime)
                continue;

            _particles.RemoveAt(i);
            finished++;
        }

        for (var i = 0; i < finished; i++)
            ParticleFinished?.Invoke();
        if (finished > 0 && !IsPlaying)
            LastParticleFinished?.Invoke();
    }

    protected override void OnDisabled() => _particles.Clear();

    private readonly record struct Particle(Sprite? Sprite, Vector3 Start, Vector2 Swing, float Age);
}
