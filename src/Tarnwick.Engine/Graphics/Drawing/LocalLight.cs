namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>How lamps and the sun reach one object.</summary>
/// <param name="Even">The lamplight all over it, unless it is uneven: linear light, and in W how far indoors it is.</param>
/// <param name="Lamps">A bit for each of the frame's lamps that reaches it.</param>
/// <param name="IsShadowed">Whether it takes the shadow map to tell where the sun falls on it.</param>
public readonly record struct LocalLight(Vector4 Even, int Lamps, bool IsUneven, bool IsShadowed);
