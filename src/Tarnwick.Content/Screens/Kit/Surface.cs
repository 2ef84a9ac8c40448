using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>
/// A background and the colours that read well on it. Widgets take theirs from the panel they are built in; outside any panel,
/// as at the top of a list row's template, that is <see cref="Light"/> unless <see cref="Surfaces.On"/> says otherwise.
/// </summary>
public sealed record Surface(Color Fill, Color Ink, Color Raised, Color Highlight, Color FocusRing)
{
    public static Surface Light { get; } = new(Palette.Cream, Palette.Navy, Theme.Paper, Palette.Teal, Palette.Navy);

    public static Surface Dark { get; } =
        new(Palette.Navy, Palette.Cream, Color.FromRgb(0x32486A), Palette.Mint, Palette.Butter);

    public Color FaintInk => Color.Lerp(Ink, Fill, 0.32f);

    /// <summary>For tracks, rules and borders.</summary>
    public Color Groove => Color.Lerp(Fill, Ink, 0.16f);

    /// <summary>What a <see cref="Raised"/> control turns to under the pointer or the focus.</summary>
    public Color Lit => Color.Lerp(Raised, Palette.Mint, 0.3f);
}

public static class Surfaces
{
    extension(SceneObject node)
    {
        public Surface Surface => node.GetInParents<SurfaceMark>()?.Surface ?? Surface.Light;

        /// <summary>Colours what is built in the object from now on for that background, without drawing one.</summary>
        public SceneObject On(Surface surface) => node.Add(new SurfaceMark(surface)).Owner;
    }

    private sealed class SurfaceMark(Surface surface) : Component
    {
        public Surface Surface => surface;
    }
}
