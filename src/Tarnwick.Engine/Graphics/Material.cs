using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics;

/// <summary>How a surface takes the light. A material never changes: make a copy with <c>with</c> and swap that in.</summary>
public sealed record Material
{
    public static Material Matte { get; } = new();

    /// <summary>Enamel, plastic and car paint.</summary>
    public static Material Glossy { get; } = new() { Gloss = 0.5f };

    public static Material Chrome { get; } = new() { Gloss = 1f, Metal = 1f };
    public static Material Glass { get; } = new() { Color = Color.White.WithAlpha(0.25f), Gloss = 1f };
    public static Material Glowing { get; } = new() { Glow = 1f };

    /// <summary>Street lamps and windows.</summary>
    public static Material GlowingAtDusk { get; } = new() { DuskGlow = Color.FromRgb(0xFFDB94), Gloss = 0.5f };

    /// <summary>Stains and soft shadows, which fade out by the alpha of their vertices.</summary>
    public static Material Decal { get; } = new() { IsDecal = true };

    /// <summary>Multiplies the mesh's own colours. An alpha below 1 makes the surface see-through.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>
    /// Shows the whole model in shades of <see cref="Color"/>, as a placement preview does. If that is see-through, only the
    /// model's nearest surface shows and not its insides.
    /// </summary>
    public bool HidesMeshColors { get; init; }

    /// <summary>From 0, lit like anything else, to 1, at full brightness whatever the light.</summary>
    public float Glow { get; init; }

    /// <summary>The colour that the surface shines in once the lamps are on; its alpha is how strongly.</summary>
    public Color DuskGlow { get; init; } = Color.Clear;

    /// <summary>The strength of highlights, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How much of the surface's brightness comes from mirroring its surroundings, from 0 to 1.</summary>
    public float Metal { get; init; }

    /// <summary>Tiles or wallpaper. It repeats along the world's axes, so that neighbouring pieces line up.</summary>
    public Picture? Pattern { get; init; }

    /// <summary>The metres that one repeat of <see cref="Pattern"/> covers.</summary>
    public Vector2 PatternSize { get; init; } = Vector2.One;

    /// <summary>A film lying on another surface: no part of its model's shadow, outline or portrait.</summary>
    public bool IsDecal { get; init; }

    public bool IsTransparent => IsDecal || Color.A < 1f;
    public bool IsShiny => Gloss > 0f || Metal > 0f;
}
