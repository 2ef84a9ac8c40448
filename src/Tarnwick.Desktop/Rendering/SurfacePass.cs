/*
 * Walks a DrawQueue in order and draws each item with a SurfaceShader picked by its shading and
 * the shadow quality. Shaders are compiled on first need and live until Dispose, while pattern
 * textures sit in an UploadCache that EndFrame ages. Blending, depth writes and the colour mask
 * stay as the caller set them.
 */
using Raylib_cs;
using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Drawing;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Draws lit meshes, each with the leanest shader that can show its material.</summary>
internal sealed class SurfacePass(MeshStore meshes) : IDisposable
{
    private readonly Dictionary<(Shading, bool IsSoft), SurfaceShader> _shaders = [];
    private readonly UploadCache<Picture, uint> _patterns = new(Upload, Rlgl.UnloadTexture);

    /// <param name="only">Picks the materials to draw; without it, all are.</param>
    public void Draw(DrawQueue queue, FramePlan plan, Predicate<Engine.Graphics.Material>? only = null)
    {
        // Starts empty on each call, so the first item drawn sends the plan's values again; after
        // that, only a change of shader does.
        SurfaceShader? current = null;
        for (var i = 0; i < queue.Count; i++)
        {
            ref readonly var item = ref queue[i];
            if (only?.Invoke(item.Material) == false)
                continue;

            var shader = ShaderFor(item.Shading, plan.Shadows.Quality);
            if (shader != current)
                (current = shader).Use(plan);
            // The lookup may upload a texture, and that is over before Bind turns to the pattern
            // slot.
            if (item.Material.Pattern is { } pattern)
                Bind(_patterns[pattern]);

            shader.Set(item, plan.Lamps);
            meshes.Draw(item);
        }
    }

    public void EndFrame() => _patterns.EndFrame();

    public void Dispose()
    {
        _patterns.Dispose();
        foreach (var shader in _shaders.Values)
            shader.Dispose();
    }

    private static void Bind(uint pattern)
    {
        Rlgl.ActiveTextureSlot(SurfaceShader.PatternSlot);
        Rlgl.EnableTexture(pattern);
        Rlgl.ActiveTextureSlot(0);
    }

    private static unsafe uint Upload(Picture picture)
    {
        var texture = new Texture2D { Width = picture.Width, Height = picture.Height, Format = PixelFormat.UncompressedR8G8B8A8 };
        if (MipChain.Fits(picture))
        {
            // An 8 by 4 picture gives 4 levels, 8x4, 4x2, 2x1 and 1x1, packed as 43 pixels.
            // Mipmaps is set within the call below because SetTextureFilter needs the count to
            // blend between levels.
            var chain = MipChain.Of(picture, out var levels);
            fixed (byte* pixels = chain)
                texture.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, texture.Format, texture.Mipmaps = levels);
        }
        else
        {
            fixed (byte* pixels = picture.Pixels)
                texture.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, texture.Format, 1);
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture.Id;
    }

    private SurfaceShader ShaderFor(Shading shading, ShadowQuality shadows)
    {
        // Softened edges show on the broad surfaces that shadows fall across; on a small thing the map's own smoothing looks
        // the same and costs a quarter of the readings.
        const Shading broad = Shading.Shadowed | Shading.Uneven;
        // Both flags are needed: Shadowed without Uneven stays hard even at High.
        var isSoft = shadows == ShadowQuality.High && (shading & broad) == broad;
        // A new shader puts its own program in use as it is built, but it cannot equal Draw's
        // current one, so its Use with the plan follows at once.
        if (!_shaders.TryGetValue((shading, isSoft), out var shader))
            _shaders.Add((shading, isSoft), shader = new(shading, isSoft));
        return shader;
    }
}
