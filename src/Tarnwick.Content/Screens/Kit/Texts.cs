using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Content.Screens.Kit;

/// <summary>Texts and icons. A text with a phrase follows the language; one without is for the game to write.</summary>
public static class Texts
{
    private const float SmallestShrink = 0.7f;

    extension(SceneObject parent)
    {
        public Label Title(Phrase phrase = default) => parent.Text(phrase, TextSize.Title).Bold();

        public Label Heading(Phrase phrase = default) => parent.Text(phrase, TextSize.Heading).Bold();

        public Label Body(Phrase phrase = default) => parent.Text(phrase, TextSize.Body);

        public Label Caption(Phrase phrase = default) => parent.Text(phrase, TextSize.Caption).Tinted(parent.Surface.FaintInk);

        /// <summary>A glyph in the colour of text, or a picture in its own colours.</summary>
        public Image Icon(Sprite? sprite, float size = 24f, Color? color = null)
        {
            color ??= sprite?.Icon is null ? Color.White : parent.Surface.Ink;
            var image = parent.Box("Icon").Sized(size, size).Shape(color.Value);
            image.Sprite = sprite;
            return image;
        }

        /// <summary>The name of a key, drawn as that key.</summary>
        public Label KeyCap(string key = "")
        {
            var cap = parent.Box("Key cap").On(Surface.Light).AsRow(0f, Alignment.Center).Padded(new(Gap.Small, 0f));
            cap.Sized(height: 26f).Item.MinWidth = 28f;
            cap.Shape(Theme.Paper, 7f).Shadow = new(Palette.Steel.Darker(0.2f), new(0f, -3f));
            return cap.Text(default, TextSize.Caption).Bold().OnOneLine().Saying(key);
        }

        private Label Text(Phrase phrase, float size)
        {
            var label = new Label { FontSize = size, Color = parent.Surface.Ink, Wraps = true };
            parent.Box(phrase.Key ?? "Text").Add(label).Owner.Add(new PhraseLabel(label, phrase));
            return label;
        }
    }

    extension(Label label)
    {
        /// <summary>What keeps the label in the current language.</summary>
        public PhraseLabel Localised => label.Owner.Require<PhraseLabel>();

        /// <summary>For a text that is the same in every language: a number, a name.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        public Label Bold()
        {
            label.IsBold = true;
            return label;
        }

        public Label Aligned(Alignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Centred() => label.Aligned(Alignment.Center);

        /// <summary>Short of room, the text shrinks instead of wrapping.</summary>
        public Label OnOneLine()
        {
            (label.Wraps, label.MinFontSize, label.HasEllipsis) = (false, label.FontSize * SmallestShrink, true);
            return label;
        }
    }

    extension<T>(T graphic)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }
    }
}
