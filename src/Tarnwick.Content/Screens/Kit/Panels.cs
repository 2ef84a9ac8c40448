using Tarnwick.Content.Style;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Navigation;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>The parts of a dialog: the frame to animate, and the body, a column, to fill.</summary>
public sealed record Dialog(SceneObject Frame, Label Title, ButtonBehavior Close, SceneObject Body);

/// <summary>Things to put other things on. Panels and cards are columns.</summary>
public static class Panels
{
    private const float HeaderHeight = 56f;

    extension(SceneObject parent)
    {
        /// <summary>Dims what is behind the window, and keeps the pointer from it.</summary>
        public SceneObject Backdrop() => parent.Overlay("Backdrop").Solid(Theme.Dimming).Owner;

        public SceneObject Panel(Surface? surface = null, float gap = Gap.Medium)
        {
            var panel = parent.Box("Panel").On(surface ?? Surface.Light).AsColumn(gap).Padded(Gap.Large);
            panel.Solid(panel.Surface.Fill, Theme.PanelRadius).Shadow = Theme.Floating;
            return panel;
        }

        public SceneObject Card(float gap = Gap.Small) => parent.Box("Card").AsCard(gap);

        /// <summary>Makes the object itself a card, which a list scrolls into view whole.</summary>
        public SceneObject AsCard(float gap = Gap.Small)
        {
            var around = parent.Surface;
            var card = parent.On(around with { Fill = around.Raised, Raised = around.Fill }).AsColumn(gap).Padded(Gap.Medium);
            card.Solid(around.Raised, Theme.ControlRadius).Shadow = Theme.Resting;
            card.Add(new ScrollTarget { Target = UiRect.Of(card), Offset = new(Gap.Small) });
            return card;
        }

        /// <summary>A framed sheet in the middle of the screen, as high as its body unless a height is given.</summary>
        public Dialog Dialog(Phrase title, float width, float? height = null, Sprite? icon = null)
        {
            var frame = parent.Box("Dialog").On(Surface.Dark).AsColumn(0f).Padded(new(Gap.Small, 0f, Gap.Small, Gap.Small));
            frame.Sized(width, height).Pinned(Alignment.Center);
            frame.Solid(Palette.Navy, Theme.PanelRadius + Gap.Small).Shadow = Theme.Floating;

            var header = frame.Row(12f).Sized(height: HeaderHeight + Gap.Small).Padded(new(Gap.Large, 0f, HeaderHeight, 0f));
            if (icon is not null)
                header.Icon(icon, 24f, Palette.Butter);
            var heading = header.Heading(title).OnOneLine().Wide();

            var body = frame.Panel().Tall();
            body.Require<Image>().Shadow = null;

            // Last in the tree, so that the focus starts in the body.
            var close = frame.IconButton(Icon.Close).Sized(36f, 36f).Pinned(Alignment.TopRight, Gap.Medium, 13f);
            return new(frame, heading, close, body);
        }
    }
}
