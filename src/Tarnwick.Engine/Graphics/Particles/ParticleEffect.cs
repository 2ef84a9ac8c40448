using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Tweens;

namespace Tarnwick.Engine.Graphics.Particles;

/// <summary>How a stream or a burst of little models looks and moves. Each range is drawn from anew for every particle.</summary>
public sealed record ParticleEffect
{
    private static readonly Curve SwellAndShrink = Curve.Smooth((0f, 0.2f), (0.2f, 1f), (0.75f, 1f), (1f, 0f));
    private static readonly Gradient Plain = new((0f, Color.White));

    /// <summary>A white ball for smoke and dust.</summary>
    public static Mesh Puff { get; } = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White, sides: 8).Build();

    public static Mesh Bubble { get; } = new MeshBuilder()
        .Use(Material.Glass with { Glow = 0.5f }).Sphere(Vector3.Zero, 0.5f, Color.White, sides: 12).Build();

    /// <summary>What one particle looks like at size 1.</summary>
    public Mesh Mesh { get; init; } = Puff;

    /// <summary>Keeps the mesh's XY plane toward the viewer, for flat symbols.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>The seconds that it emits for, or that one round of a loop takes.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles let out at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>The size of the box around the emitter that particles are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>They are born on the side of the <see cref="Area"/> that they set off toward, and so spread as a ring.</summary>
    public bool StartsAtRim { get; init; }

    /// <summary>How far from the emitter's up axis they may set off, in degrees: 180 is every way.</summary>
    public float Spread { get; init; } = 20f;

    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);
    public (float Min, float Max) Speed { get; init; } = (0.5f, 1f);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them down.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public Curve SizeOverLife { get; init; } = SwellAndShrink;
    public Gradient ColorOverLife { get; init; } = Plain;
}
