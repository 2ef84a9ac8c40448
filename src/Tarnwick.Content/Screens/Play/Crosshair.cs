using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Content.Screens.Play;

/// <summary>A light dot in a dark rim, which shows against the sky and the road alike.</summary>
public static class Crosshair
{
    public static SceneObject Build(SceneObject parent)
    {
        var rim = parent.ScreenCanvas("Aim", sortOrder: -1).Speck("Crosshair", new(8f));
        rim.Shape(Palette.Navy.WithAlpha(0.55f), Image.Round);
        rim.Speck("Dot", new(5f)).Shape(Palette.Cream, Image.Round);
        return rim;
    }
}
