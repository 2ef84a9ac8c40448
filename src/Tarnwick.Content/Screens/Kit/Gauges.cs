/*
 * Builds the switch, the slider and the progress bar from a track, a fill or mark, and a knob
 * where the player may drag. The control gets the rects of the moving pieces and places them
 * itself, so the code here only sets the space they travel in. The progress bar is the same Slider
 * control without a handle.
 */
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>Things that slide along a track.</summary>
public static class Gauges
{
    private const float KnobSize = 24f;

    private static readonly Shadow KnobShadow = new(Palette.Navy.WithAlpha(0.35f), new(0f, -1.5f), 3f);

    extension(SceneObject parent)
    {
        public Switch Switch(bool isOn = false)
        {
            var node = parent.Box("Switch").Sized(56f, 32f);
            var face = node.Solid(Color.Lerp(parent.Surface.Groove, parent.Surface.Ink, 0.12f), Image.Round);
            var mark = UiGroup.Of(node.Box("On").Shape(Theme.Accent, Image.Round).Owner);
            var knob = node.Box("Travel", 16f).Knob();
            return node.Add(new Switch { Knob = knob.Rect, Mark = mark, IsOn = isOn })
                .Dressed(face, Color.Lerp(face.Color, Palette.Mint, 0.5f), swell: 4f);
        }

        public Slider Slider(float min = 0f, float max = 1f, bool wholeNumbers = false)
        {
            // Transparent, but it catches the pointer over the full field height, as the visible
            // track is thin.
            var node = parent.Box("Slider").Sized(height: Theme.FieldHeight).Solid(Color.Clear).Owner;
            node.Item.MinWidth = Theme.FieldWidth;

            var track = node.Box("Track").Shape(parent.Surface.Groove, Image.Round);
            // Relative to the stretched parent: half a knob is left free at each end, and the
            // height comes out as Gap.Small.
            track.Rect.SizeDelta = new(-KnobSize, Gap.Small - Theme.FieldHeight);
            var fill = track.Owner.Box("Fill").Shape(parent.Surface.Highlight, Image.Round);
            var knob = track.Owner.Knob();
            (knob.BorderWidth, knob.BorderColor) = (3f, parent.Surface.Highlight);

            var slider = new Slider { Fill = fill.Rect, Handle = knob.Rect, WholeNumbers = wholeNumbers };
            (slider.MinValue, slider.MaxValue) = (min, max);
            slider.SetSilently(min);
            // The knob is the face here, so it alone lights up, swells and carries the focus ring.
            return node.Add(slider).Dressed(knob, Palette.Mint.Lighter(0.4f), swell: 4f);
        }

        /// <summary>A slider that only the game moves.</summary>
        public Slider ProgressBar(Color? color = null, float height = 12f)
        {
            var node = parent.Box("Progress bar").Sized(height: height).Shape(parent.Surface.Groove, Image.Round).Owner;
            node.Item.MinWidth = 96f;
            var fill = node.Box("Fill").Shape(color ?? parent.Surface.Highlight, Image.Round);
            fill.BottomTint = Color.White.Darker(0.12f);
            // Left undressed: a ControlLook would fade a disabled control to 0.58 alpha.
            return node.Add(new Slider { Fill = fill.Rect, Interactable = false, Reach = Reach.PointerOnly });
        }

        private Image Knob()
        {
            var knob = parent.Speck("Knob", new(KnobSize)).Shape(Color.White, Image.Round);
            knob.Shadow = KnobShadow;
            return knob;
        }
    }
}
