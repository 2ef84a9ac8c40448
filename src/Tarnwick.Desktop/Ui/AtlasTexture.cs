/*
 * Mirrors the atlas's pixels in a texture. Bind takes the changed rows, then reloads everything if
 * the height differs from the last load or else sends those rows alone, and leaves the texture
 * enabled in slot 0 for the caller's draw.
 */
using Raylib_cs;
using Tarnwick.Engine.Ui.Drawing;

namespace Tarnwick.Desktop.Ui;

/// <summary>The graphics card's copy of the atlas. Only the rows that have changed are sent again.</summary>
internal sealed unsafe class AtlasTexture(Atlas atlas) : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private uint _id;
    private int _height;

    public void Bind()
    {
        Rlgl.ActiveTextureSlot(0);
        var (first, count) = atlas.TakeChangedRows();
        fixed (uint* pixels = atlas.Pixels)
        {
            // _height starts at 0, so the first Bind of an atlas with any height loads it whole.
            if (_height != atlas.Height)
                Load(pixels);
            else if (count > 0)
                Rlgl.UpdateTexture(_id, 0, first, Atlas.Width, count, Format, pixels + first * Atlas.Width);
        }

        Rlgl.EnableTexture(_id);
    }

    public void Dispose()
    {
        if (_id != 0)
            Rlgl.UnloadTexture(_id);
    }

    private void Load(uint* pixels)
    {
        // The old texture goes before _id is overwritten, or its handle would be lost.
        Dispose();
        _height = atlas.Height;
        _id = Rlgl.LoadTexture(pixels, Atlas.Width, _height, Format, 1);
        var texture = new Texture2D { Id = _id, Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }
}
