using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Drawing;

namespace Tarnwick.Engine.Ui;

/// <summary>
/// Throws copies of a sprite from anywhere in the object's rectangle, to fly, tumble and fade: confetti, sparks, bubbles. It runs
/// in unscaled time. Lengths are in canvas units, angles in degrees clockwise from straight up.
/// </summary>
public sealed class UiEmitter : Graphic
{
    private const float GrowingShare = 0.1f;
    private const float FadingShare = 0.3f;

    private readonly List<Particle> _particles = [];
    private float _due;

    public required Sprite Sprite { get; init; }

    /// <summary>Each copy takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The copies that <see cref="Play"/> throws at once.</summary>
    public int Burst { get; init; }

    /// <summary>The copies that follow each second, until <see cref="Stop"/>.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 2f;

    public (float Min, float Max) ParticleSize { get; init; } = (16f, 16f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>How far to either side of straight up a copy may be thrown.</summary>
    public float Fan { get; init; } = 180f;

    /// <summary>The downward pull; below zero, copies float up.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a copy, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that a copy turns either way, per second.</summary>
    public float Spin { get; init; }

    /// <summary>Whether copies also flip over as they turn, like scraps of paper.</summary>
    public bool Flutters { get; init; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        Stop();
        (IsPlaying, _due) = (true, Burst);
    }

    /// <summary>Removes every copy at once.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _particles.Clear();
    }

    internal override void Paint(Brush brush)
    {
        // One stamp serves every size and angle.
        var stamp = new Rect(Vector2.Zero, Vector2.Zero).Grown(ParticleSize.Max * brush.Density / 2f);
        foreach (var particle in _particles)
        {
            var progress = particle.Age / Lifetime;
            var angle = particle.Angle + particle.Spin * particle.Age;
            var scale = particle.Size / ParticleSize.Max * Scalar.SmoothStep(0f, 1f, progress / GrowingShare);
            brush.Place(
                Matrix3x2.CreateScale(scale, Flutters ? scale * MathF.Cos(2f * angle) : scale)
                * Matrix3x2.CreateRotation(angle)
                * Matrix3x2.CreateTranslation(brush.ToRaster(particle.Position)));

            var color = Color * particle.Color;
            brush.Paint(Sprite, stamp, color.WithAlpha(color.A * Scalar.Clamp01((1f - progress) / FadingShare)));
        }
    }

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Time.UnscaledDelta;
        Advance(seconds);
        for (_due += Rate * seconds; _due >= 1f; _due--)
            _particles.Add(Throw(Dice.Shared));
    }

    protected override void OnDisabled() => Stop();

    private void Advance(float seconds)
    {
        var kept = MathF.Exp(-Drag * seconds);
        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var particle = _particles[i];
            var velocity = particle.Velocity * kept - new Vector2(0f, Gravity * seconds);
            var (position, age) = (particle.Position + velocity * seconds, particle.Age + seconds);
            if (age < Lifetime)
                _particles[i] = particle with { Position = position, Velocity = velocity, Age = age };
            else
                _particles.RemoveAt(i);
        }
    }

    private Particle Throw(Dice dice)
    {
        var area = Rect.LocalRect;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(dice.Range(-Fan, Fan)));
        return new(
            area.Min + area.Size * new Vector2(dice.Value, dice.Value),
            new Vector2(sin, cos) * dice.Range(Speed.Min, Speed.Max),
            dice.Range(ParticleSize.Min, ParticleSize.Max),
            dice.Pick(Colors),
            Angle: Spin == 0f ? 0f : dice.Range(0f, MathF.Tau),
            Spin: float.DegreesToRadians(dice.Range(-Spin, Spin)));
    }

    private readonly record struct Particle(
        Vector2 Position, Vector2 Velocity, float Size, Color Color, float Angle, float Spin, float Age = 0f);
}
