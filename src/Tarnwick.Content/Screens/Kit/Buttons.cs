/*
 * Builds a screen's buttons on any scene object. Button and IconButton go through BlankButton,
 * which makes a child box, and then AsButton, which colours the object, makes it a row, adds face
 * and control, and dresses them. Text or icon goes in afterwards, as a child of that row. The
 * second extension block finds the label and the sound trigger again from a finished button.
 */
using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Content.Screens.Kit;

public enum ButtonStyle
{
    /// <summary>What the player most likely came to do; one to a screen.</summary>
    Main,
    Secondary,
    Danger,

    /// <summary>Spends or takes money.</summary>
    Money,
}

public static class Buttons
{
    private const float Lip = 4f;
    private const float Swell = 4f;

    extension(SceneObject parent)
    {
        public ButtonBehavior Button(Phrase text, Sprite? icon = null, ButtonStyle style = ButtonStyle.Secondary)
        {
            var button = parent.BlankButton(text.Key ?? "Button", style);
            // Padded needs the row layout that AsButton has added by now. Only the height is
            // fixed, so a long text can widen the button beyond 96.
            button.Owner.Padded(new(Gap.Large, 0f)).Sized(height: Theme.ButtonHeight).Item.MinWidth = 96f;
            button.Owner.Legend(text, icon);
            return button;
        }

        public ButtonBehavior MainButton(Phrase text, Sprite? icon = null) => parent.Button(text, icon, ButtonStyle.Main);

        public ButtonBehavior DangerButton(Phrase text, Sprite? icon = null) => parent.Button(text, icon, ButtonStyle.Danger);

        /// <summary>Its object is named after the icon.</summary>
        public ButtonBehavior IconButton(Icon icon, ButtonStyle style = ButtonStyle.Secondary)
        {
            var button = parent.BlankButton(icon.ToString(), style).Sized(Theme.FieldHeight, Theme.FieldHeight);
            button.Owner.Icon(icon, TextSize.Body);
            return button;
        }

        /// <summary>A button that is an empty, centred row, to be filled with anything.</summary>
        public ButtonBehavior BlankButton(string name, ButtonStyle style = ButtonStyle.Secondary) =>
            parent.Box(name).AsButton(style);

        /// <summary>Makes the object itself a blank button.</summary>
        public ButtonBehavior AsButton(ButtonStyle style = ButtonStyle.Secondary)
        {
            // Read before On gives the object a surface of its own, because a secondary button
            // takes its fill, ink and lit colour from what it stands on.
            var around = parent.Surface;
            var (fill, ink) = style switch
            {
                ButtonStyle.Main => (Theme.Accent, Color.White),
                ButtonStyle.Danger => (Theme.Danger, Color.White),
                ButtonStyle.Money => (Theme.Money, Palette.Navy),
                _ => (around.Raised, around.Ink),
            };

            parent.On(around with { Fill = fill, Ink = ink }).AsRow(10f, Alignment.Center);
            var face = parent.Solid(fill, Theme.ControlRadius);
            // Dressed takes the face's present colour as the look at rest, so the fill must be set
            // by now. At a width of 96, a Swell of 4 gives 100 when lit and 94 when pressed.
            parent.Add(new Button()).Dressed(face, style == ButtonStyle.Secondary ? around.Lit : fill.Lighter(0.14f), Swell, Lip);
            return parent.Add(new ButtonBehavior());
        }

        /// <summary>An icon and a bold line, as on a button or a tab.</summary>
        internal void Legend(Phrase text, Sprite? icon)
        {
            if (icon is not null)
                parent.Icon(icon, TextSize.Body);
            parent.Body(text).Bold().Centred().OnOneLine();
        }
    }

    extension(ButtonBehavior button)
    {
        // A blank button throws here until text is put in it.
        public Label Label =>
            button.Owner.GetInChildren<Label>() ?? throw new InvalidOperationException($"{button} has no text.");

        // Added by Dressed, on the way through AsButton.
        public PointEnterSoundTrigger Sounds => button.Owner.Require<PointEnterSoundTrigger>();
    }
}
