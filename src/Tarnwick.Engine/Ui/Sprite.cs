using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Ui;

/// <summary>A small picture for an <see cref="Image"/> or a line of text: a glyph of the icon font, or pixels.</summary>
public sealed record Sprite
{
    private readonly Lazy<Picture>? _picture;

    public Sprite(Icon icon) => Icon = icon;

    /// <summary>The picture is made when it is first drawn, so a game without a window never pays for it.</summary>
    public Sprite(Func<Picture> makePicture) => _picture = new(makePicture);

    public Icon? Icon { get; }

    /// <summary>Multiplies the colour of whatever shows the sprite. An icon is white without it.</summary>
    public Color Tint { get; init; } = Color.White;

    internal Picture? Picture => _picture?.Value;

    public static implicit operator Sprite(Icon icon) => new(icon);
}
