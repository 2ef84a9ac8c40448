using Tarnwick.Engine.Graphics;

namespace Tarnwick.Desktop.Rendering.Gpu;

/// <summary>
/// A picture and each smaller level of it, halved until one pixel is left, packed one after another as the graphics card takes
/// them. Made here rather than by the driver, whose first go at it costs the software renderer a tenth of a second of work on
/// the first frame. Each pixel averages the two pairs of its square, rounding up as the driver does, so the levels come out
/// the same to the byte.
/// </summary>
internal static class MipChain
{
    /// <summary>Whether the sides halve evenly all the way down, the only case that is made here.</summary>
    public static bool Fits(Picture picture) => int.IsPow2(picture.Width) && int.IsPow2(picture.Height);

    public static byte[] Of(Picture picture, out int levels)
    {
        levels = 1 + int.Log2(Math.Max(picture.Width, picture.Height));
        var (width, height) = (picture.Width, picture.Height);
        var sizes = 0;
        for (int level = 0, w = width, h = height; level < levels; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            sizes += w * h * Picture.BytesPerPixel;

        var chain = new byte[sizes];
        picture.Pixels.CopyTo(chain, 0);
        var (from, to) = (0, picture.Pixels.Length);
        for (var level = 1; level < levels; level++)
        {
            var (half, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            for (var y = 0; y < halfHeight; y++)
            {
                int top = from + 2 * y * width * Picture.BytesPerPixel, below = height > 1 ? width * Picture.BytesPerPixel : 0;
                for (var x = 0; x < half; x++)
                {
                    int left = top + 2 * x * Picture.BytesPerPixel, right = width > 1 ? Picture.BytesPerPixel : 0;
                    for (var channel = 0; channel < Picture.BytesPerPixel; channel++)
                    {
                        var corner = left + channel;
                        var upper = (chain[corner] + chain[corner + right] + 1) >> 1;
                        var lower = (chain[corner + below] + chain[corner + below + right] + 1) >> 1;
                        chain[to++] = (byte)((upper + lower + 1) >> 1);
                    }
                }
            }

            from += width * height * Picture.BytesPerPixel;
            (width, height) = (half, halfHeight);
        }

        return chain;
    }
}
