using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Engine.Ui;

/// <summary>Text in a rectangle. It understands <c>&lt;b&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;sprite name="..."&gt;</c>.</summary>
public sealed class Label : Graphic
{
    [System.Diagnostics.CodeAnalysis.AllowNull]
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
}
