using Raylib_cs;
using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Drawing;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Draws lit meshes, each with the leanest shader that can show its material.</summary>
internal sealed class SurfacePass(MeshStore meshes) : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, SurfaceShader> _shaders = [];
    private readonly UploadCache<Picture, uint> _patterns = new(Upload, Rlgl.UnloadTexture);

    public void Draw(DrawQueue queue, FramePlan plan, in Matrix4x4 worldToClip)
    {
        var shadows = plan.Shadows.Quality switch
        {
            ShadowQuality.Off => SurfaceFeatures.None,
            ShadowQuality.Low => SurfaceFeatures.Shadowed,
            _ => SurfaceFeatures.Shadowed | SurfaceFeatures.SoftShadowed,
        };
        SurfaceShader? current = null;
        for (var i = 0; i < queue.Count; i++)
        {
            ref readonly var item = ref queue[i];
            var shader = ShaderFor(shadows
                | (item.Material.IsShiny ? SurfaceFeatures.Shiny : SurfaceFeatures.None)
                | (item.Material.Pattern is null ? SurfaceFeatures.None : SurfaceFeatures.Patterned));
            if (shader != current)
                (current = shader).Use(plan, worldToClip);
            if (item.Material.Pattern is { } pattern)
                Bind(_patterns[pattern]);

            shader.Set(item);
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
        fixed (byte* pixels = picture.Pixels)
            texture.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, texture.Format, 1);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return texture.Id;
    }

    private SurfaceShader ShaderFor(SurfaceFeatures features) =>
        _shaders.TryGetValue(features, out var shader) ? shader : _shaders[features] = new(features);
}
