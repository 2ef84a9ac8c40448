/*
 * Builds a strip of equal segments with the chosen one picked out in the accent colour. TabBar
 * makes the strip and its ToggleGroup, and Tab or Choice then adds segments to it through the
 * shared Segment method. A tab hands its Active and Inactive objects to the caller to switch,
 * while a choice leaves that to its Toggle.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>The parts of a tab. <paramref name="Active"/> starts hidden, and is to be shown on the open one.</summary>
public sealed record Tab(ButtonBehavior Button, SceneObject Active, SceneObject Inactive);

/// <summary>A strip of segments of which one is chosen: tabs, which are buttons, or choices, which are toggles.</summary>
public static class Tabs
{
    extension(SceneObject parent)
    {
        public SceneObject TabBar()
        {
            var bar = parent.Box("Tab bar").AsRow(Gap.Hair).Padded(Gap.Hair);
            // The bar's radius is the segments' 12 plus the 4 of padding, so the two curves run
            // parallel.
            bar.Shape(Color.Lerp(parent.Surface.Fill, parent.Surface.Groove, 0.6f), Theme.ControlRadius + Gap.Hair);
            bar.Add(new ToggleGroup());
            return bar;
        }

        // Active is hidden here, so the caller has to show it on the tab that opens first. The
        // Inactive overlay is left empty.
        public Tab Tab(Phrase text, Sprite? icon = null)
        {
            var (button, active) = parent.Segment(new Button(), text, icon);
            active.SetActive(false);
            return new(button.Owner.Add(new ButtonBehavior()), active, button.Owner.Overlay("Inactive"));
        }

        /// <summary>One of the toggles of a tab bar.</summary>
        public Toggle Choice(Phrase text, Sprite? icon = null)
        {
            // The group is looked up on the parent itself, so call this on what TabBar returned.
            var (toggle, active) = parent.Segment(new Toggle { Group = parent.Get<ToggleGroup>() }, text, icon);
            toggle.Mark = UiGroup.Of(active);
            return toggle;
        }

        // Draws the legend twice, plain on the segment and white on the accent overlay. Both use
        // the same row, padding and alignment, so the words stay in place when the overlay
        // appears; change them together.
        private (T Control, SceneObject Active) Segment<T>(T control, Phrase text, Sprite? icon)
            where T : Selectable
        {
            var (surface, padding) = (parent.Surface, new Padding(12f, 0f));
            var node = parent.Box(text.Key ?? "Tab").AsRow(Gap.Small, Alignment.Center).Padded(padding);
            node.Sized(height: Theme.FieldHeight).Item.FlexibleWidth = 1f;
            var face = node.Solid(surface.Lit.WithAlpha(0f), Theme.ControlRadius);
            node.Legend(text, icon);

            var active = node.Overlay("Active").On(surface with { Ink = Color.White });
            active.AsRow(Gap.Small, Alignment.Center).Padded(padding).Shape(Theme.Accent, Theme.ControlRadius);
            active.Legend(text, icon);
            return (node.Add(control).Dressed(face, swell: 3f, ringGap: 1f), active);
        }
    }
}
