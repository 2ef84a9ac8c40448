namespace Tarnwick.Engine.Animation;

/// <summary>Something a model can play: a <see cref="Clip"/> or a <see cref="WalkBlend"/>. Motions never change, and are shared.</summary>
public abstract class Motion
{
    /// <summary>The clip that gives the motion its length.</summary>
    internal abstract Clip Main { get; }
}
