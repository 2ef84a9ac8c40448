using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>What stands directly in front of the world.</summary>
public static class Plates
{
    private static readonly Shadow Lift = new(Palette.Navy.Darker(0.6f).WithAlpha(0.25f), new(0f, -3f), 8f);

    extension(SceneObject node)
    {
        /// <summary>Makes the object a dark plate with a faint rim, which reads against sky, tiles and dusk alike.</summary>
        public SceneObject AsPlate(float radius = Theme.PanelRadius)
        {
            var face = node.On(Surface.Dark).Shape(Palette.Navy.WithAlpha(0.92f), radius);
            (face.BorderWidth, face.BorderColor, face.Shadow) = (1.5f, Palette.Cream.WithAlpha(0.16f), Lift);
            return node;
        }

        /// <summary>A coloured disc that centres what is put in it.</summary>
        public SceneObject Disc(float size, Color color)
        {
            var disc = node.Box("Disc").AsRow(0f, Alignment.Center).Sized(size, size);
            disc.Shape(color, Image.Round).BottomTint = Color.White.Darker(0.12f);
            return disc;
        }

        /// <summary>An icon on a disc.</summary>
        public SceneObject Token(Sprite icon, float size, Color color, Color? ink = null)
        {
            var disc = node.Disc(size, color);
            disc.Icon(icon, MathF.Round(size * 0.54f), ink ?? Palette.Navy);
            return disc;
        }

        /// <summary>A number on a rosette, whose object is the label's parent.</summary>
        public Label Rosette(float size)
        {
            var rosette = node.Icon(Icon.Certificate, size, Palette.Butter);
            rosette.Shadow = new(Palette.Butter.Darker(0.4f), new(0f, -size / 24f));
            rosette.Owner.Overlay("Inlay", size * 0.19f).Shape(Palette.Butter.Lighter(0.55f), Image.Round);

            var number = rosette.Owner.Heading().Tinted(Palette.Navy).Centred();
            (number.FontSize, number.Wraps) = (MathF.Round(size * 0.38f), false);
            return number;
        }
    }
}
