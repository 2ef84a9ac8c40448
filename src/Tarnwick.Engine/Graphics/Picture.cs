namespace Tarnwick.Engine.Graphics;

/// <summary>Pixels in memory: rows from the top, four bytes each (sRGB red, green, blue, straight alpha).</summary>
public sealed class Picture(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];
}
