using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Player.Outlines;

namespace Tarnwick.Content.Screens.Play;

/// <summary>A light dot in a dark rim, which shows against the sky and the road alike.</summary>
public static class Crosshair
{
    public static SceneObject Build(SceneObject parent)
    {
        var rim = parent.ScreenCanvas("Aim", sortOrder: -1).Speck("Crosshair", new(8f));
        rim.Shape(Palette.Navy.WithAlpha(0.55f), Image.Round);
        rim.Speck("Dot", new(5f)).Shape(Palette.Cream, Image.Round);

        var halo = rim.Ring("Halo", 26f, 5f, Palette.Navy.WithAlpha(0.55f)).Owner;
        rim.Add(new CrosshairView { Halo = halo, Line = halo.Ring("Line", 24f, 3f, Palette.Cream) });
        return rim;
    }
}
