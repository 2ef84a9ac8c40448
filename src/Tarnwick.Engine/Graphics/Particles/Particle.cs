namespace Tarnwick.Engine.Graphics.Particles;

/// <summary>One live particle. Its position is in the world, so it stays behind when its emitter moves on.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>The axis that it turns about.</summary>
    public Vector3 Axis;

    /// <summary>From 0 at birth to 1 at the end of its life.</summary>
    public readonly float Progress => Age / Lifetime;
}
