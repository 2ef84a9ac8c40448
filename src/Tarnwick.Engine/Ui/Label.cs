using System.Diagnostics.CodeAnalysis;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Drawing;
using Tarnwick.Engine.Ui.Fonts;
using Tarnwick.Engine.Ui.Layout;
using Tarnwick.Engine.Ui.Text;

namespace Tarnwick.Engine.Ui;

/// <summary>
/// Text in a rectangle. It understands <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;sprite name="..."&gt;</c>.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    private readonly TextBlock _block;

    public Label() => _block = new(this);

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 16f;

    /// <summary>When set, text that does not fit shrinks until it does, but not below this size.</summary>
    public float? MinFontSize { get; set; }

    public bool IsBold { get; set; }

    /// <summary>When off, tags show as they were typed. For text that the player wrote.</summary>
    public bool IsRich { get; set; } = true;

    public Alignment Alignment { get; set; } = Alignment.Left;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether text that still does not fit is cut short with an ellipsis, rather than spilling out.</summary>
    public bool HasEllipsis { get; set; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; set; } = 1.25f;

    public Shadow? Shadow { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The text without its tags and sprites, as a player reads it.</summary>
    public string PlainText => string.Concat(_block.Read().Letters
        .Where(letter => letter.SpriteName is null)
        .Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>The width of the longest line when nothing wraps or shrinks.</summary>
    public float PreferredWidth => _block.MeasureWidth();

    /// <summary>The size that the text has after shrinking.</summary>
    public float FittedFontSize => _block.Fit().FontSize;

    public int LineCount => _block.Fit().Lines.Count;

    /// <summary>True when the text spills out of its rectangle, is cut short, or has to break inside a word.</summary>
    public bool Overflows => _block.Fit().Overflows;

    /// <summary>True when the text holds a character that no font has, or names an unknown sprite.</summary>
    public bool HasMissingGlyph => _block.Read().Letters.Exists(static letter =>
        letter.SpriteName is { } name ? World.Current.Ui.FindTextSprite(name) is null : letter.Glyph == Font.MissingGlyph);

    /// <summary>The middle of a caret that stands before a character of <see cref="Text"/>, in the object's own space.</summary>
    public Vector2 CaretPosition(int index) => _block.Fit().CaretPosition(index);

    /// <summary>The caret index nearest to a point in the object's own space.</summary>
    public int CaretIndexAt(Vector2 localPoint) => _block.Fit().CaretIndexAt(localPoint);

    float IMeasurable.MeasureWidth() => PreferredWidth;

    float IMeasurable.MeasureHeight(float width) => _block.MeasureHeight(width);

    internal override void Paint(Brush brush)
    {
        if (Alpha > 0f && FontSize > 0f)
            brush.Paint(this, _block.Fit());
    }
}
