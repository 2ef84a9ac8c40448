using Tarnwick.Engine.Animation;

namespace Tarnwick.Content.Models.People;

/// <summary>How a person stands and walks: arms and legs swinging against each other, the body bobbing twice a stride.</summary>
public static class PersonClips
{
    /// <summary>In metres a second: the pace at which the walk's feet keep to the ground.</summary>
    public const float WalkSpeed = 1.3f;

    public static readonly Clip Idle = Clip.Loop("Idle", 3.2f)
        .Swing("Spine", new(1.2f, 0f, 0f))
        .Swing("Head", new(1.5f, 3f, 0f), 0.2f)
        .Swing("Arm.L", new(2f, 0f, 0f), 0f, 1, new(0f, 0f, -4f))
        .Swing("Arm.R", new(2f, 0f, 0f), 0.5f, 1, new(0f, 0f, 4f));

    public static readonly Clip Walk = Clip.Loop("Walk", 0.95f)
        .Swing("Leg.L", new(28f, 0f, 0f))
        .Swing("Leg.R", new(28f, 0f, 0f), 0.5f)
        .Turn("Shin.L", t => new(14f + 16f * MathF.Max(0f, MathF.Sin((t + 0.3f) * MathF.Tau)), 0f, 0f))
        .Turn("Shin.R", t => new(14f + 16f * MathF.Max(0f, MathF.Sin((t + 0.8f) * MathF.Tau)), 0f, 0f))
        .Swing("Arm.L", new(-24f, 0f, 0f), 0f, 1, new(0f, 0f, -5f))
        .Swing("Arm.R", new(-24f, 0f, 0f), 0.5f, 1, new(0f, 0f, 5f))
        .Turn("Forearm.L", t => new(-12f - 10f * MathF.Max(0f, MathF.Sin(t * MathF.Tau)), 0f, 0f))
        .Turn("Forearm.R", t => new(-12f - 10f * MathF.Max(0f, MathF.Sin((t + 0.5f) * MathF.Tau)), 0f, 0f))
        .Swing("Spine", new(0f, 4f, 0f), 0.5f)
        .Move("Hips", t => new(0f, -0.015f + 0.015f * MathF.Cos(t * 2f * MathF.Tau), 0f))
        .Cue("Step", 0f)
        .Cue("Step", 0.5f);

    public static readonly WalkBlend IdleWalk = new(Idle, Walk, WalkSpeed);
}
