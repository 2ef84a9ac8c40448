using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Sound.Cues;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>What every control is made of, also for a screen that needs a control of its own.</summary>
public static class ControlParts
{
    private const float RingWidth = 3f;

    extension<T>(T control)
        where T : Selectable
    {
        /// <summary>
        /// Gives the control its sounds, a focus ring around <paramref name="face"/>, and a look for each state.
        /// </summary>
        public T Dressed(Image face, Color? lit = null, float swell = 0f, float lip = 0f, float ringGap = 2f)
        {
            var (node, margin) = (control.Owner, RingWidth + ringGap);
            var surface = (node.Parent ?? node).Surface;
            var ring = face.Owner.Overlay("Focus ring", -margin).Shape(Color.Clear, face.Radius + margin);
            ring.Rect.OffsetMin -= new Vector2(0f, lip);
            (ring.BorderWidth, ring.BorderColor, ring.Enabled) = (RingWidth, surface.FocusRing, false);

            node.Add(new ControlLook(control, face, ring, UiGroup.Of(node))
            {
                Rest = face.Color,
                Lit = lit ?? surface.Lit,
                Swell = swell,
                Lip = lip,
            });
            node.Add(new PointEnterSoundTrigger { TargetButton = control });
            return control;
        }
    }

    extension(SceneObject node)
    {
        /// <summary>Fills the object with a rounded rectangle that the pointer passes through.</summary>
        public Image Shape(Color color, float radius = 0f)
        {
            UiRect.Of(node);
            return node.Add(new Image { Color = color, Radius = radius, CatchesPointer = false });
        }

        /// <summary>Fills the object with a rounded rectangle that stops the pointer.</summary>
        public Image Solid(Color color, float radius = 0f)
        {
            var image = node.Shape(color, radius);
            image.CatchesPointer = true;
            return image;
        }
    }
}
