using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui.Drawing;

namespace Tarnwick.Engine.Ui;

/// <summary>Which part of an image shows while its <see cref="Image.FillAmount"/> is below 1.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>A sector that opens from the top.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A soft copy behind a shape or a text. The offset is in canvas units with Y up.</summary>
public readonly record struct Shadow(Color Color, Vector2 Offset, float Blur = 0f);

/// <summary>A <see cref="Sprite"/> or, without one, a rounded rectangle.</summary>
public sealed class Image : Graphic
{
    /// <summary>A <see cref="Radius"/> that makes a circle of a square, and a pill of any other rectangle.</summary>
    public const float Round = float.MaxValue;

    public Image() => CatchesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether a picture keeps its proportions, centred in the rectangle. Icons always do.</summary>
    public bool PreserveAspect { get; set; } = true;

    public float Radius { get; set; }

    /// <summary>The width of a band along the inside of the edge. With a clear colour, the image is a frame or a ring.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Multiplies the colour more and more toward the bottom edge, for a vertical gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    public Shadow? Shadow { get; set; }

    public FillDirection Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Scalar.Clamp01(value); } = 1f;

    internal override void Paint(Brush brush) => brush.Paint(this);
}
