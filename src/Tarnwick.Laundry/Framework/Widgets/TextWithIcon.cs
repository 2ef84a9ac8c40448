/*
 * Sets the phrase, icon, colour and weight of a label with a picture beside it. SetBold goes
 * through SetColor, which saves the label's first colour before overwriting it, so that switching
 * bold off can bring it back.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Framework.Widgets;

public sealed class TextWithIcon : Component
{
    private Color? _normalColor;

    public required Label Text { get; init; }

    /// <summary>Keeps <see cref="Text"/> in the current language.</summary>
    public required PhraseLabel Localize { get; init; }

    public required Image Icon { get; init; }
    public Color BoldColor { get; init; } = Color.White;

    /// <summary>Unless set, the colour that the text was made with.</summary>
    public Color NormalColor { get => _normalColor ?? Text.Color; init => _normalColor = value; }

    public void Init(Phrase text, Sprite? icon)
    {
        SetText(text);
        SetIcon(icon);
    }

    public void SetText(Phrase text) => Localize.Phrase = text;

    public void SetIcon(Sprite? icon) => Icon.Sprite = icon;

    public void SetColor(Color color)
    {
        // Stores at most once, and not if NormalColor was set. Without it, NormalColor would
        // return the bold colour after SetBold(true).
        _normalColor ??= Text.Color;
        Text.Color = color;
    }

    public void SetBold(bool isBold)
    {
        Text.IsBold = isBold;
        SetColor(isBold ? BoldColor : NormalColor);
    }
}
