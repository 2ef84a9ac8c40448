using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics;

/// <summary>Pixels in memory: rows from the top, four bytes each (sRGB red, green, blue, straight alpha).</summary>
public sealed class Picture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    public Color this[int x, int y]
    {
        get => At(x, y) is [var r, var g, var b, var a] ? new(r / 255f, g / 255f, b / 255f, a / 255f) : default;
        set
        {
            var pixel = At(x, y);
            for (var i = 0; i < BytesPerPixel; i++)
                pixel[i] = Color.ToByte(value.ToVector4()[i]);
        }
    }

    private Span<byte> At(int x, int y) => Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
}
