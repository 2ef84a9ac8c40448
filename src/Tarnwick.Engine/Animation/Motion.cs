namespace Tarnwick.Engine.Animation;

/// <summary>What a model plays: a <see cref="Clip"/> or a <see cref="WalkBlend"/>. It never changes, and is shared.</summary>
public abstract class Motion
{
    /// <summary>The clip that gives the motion its length.</summary>
    internal abstract Clip Main { get; }
}
