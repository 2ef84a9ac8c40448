/*
 * Passes pixels between Picture and raylib's images, to write a PNG or to read back the screen.
 */
using Raylib_cs;
using Tarnwick.Engine.Graphics;

namespace Tarnwick.Desktop.Windowing;

public static unsafe class Screenshots
{
    public static void SaveAsPng(Picture picture, string path)
    {
        // The image borrows the picture's memory, which must stay pinned during the export and is
        // not raylib's to unload.
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        }
    }

    /// <summary>What has been drawn so far in this frame.</summary>
    internal static Picture Take()
    {
        // Draws still waiting in the batch would otherwise be missing from the picture.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var picture = new Picture(image.Width, image.Height);
        new ReadOnlySpan<byte>(image.Data, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.UnloadImage(image);
        return picture;
    }
}
