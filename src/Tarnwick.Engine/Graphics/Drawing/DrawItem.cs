using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>The work that a surface needs for each pixel, cheapest first. Everything else is done for each vertex.</summary>
[Flags]
public enum Shading
{
    Plain = 0,
    Shiny = 1,
    Shadowed = 2,
    Patterned = 4,

    /// <summary>Lamplight or fog changes too much across the surface to be worked out at its corners.</summary>
    Uneven = 8,
}

/// <summary>One material slot of one mesh, at one place.</summary>
public readonly record struct DrawItem(
    Geometry Geometry, int Slot, Material Material, Color Tint, Matrix4x4 LocalToWorld, LocalLight Light = default)
{
    public bool IsTransparent => Material.IsTransparent || Tint.A < 1f;

    public Shading Shading =>
        (Material.IsShiny ? Shading.Shiny : Shading.Plain)
        | (Light.IsShadowed && !IsTransparent ? Shading.Shadowed : Shading.Plain)
        | (Material.Pattern is null ? Shading.Plain : Shading.Patterned)
        | (Light.IsUneven ? Shading.Uneven : Shading.Plain);
}
