using Raylib_cs;
using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Desktop.Ui;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Drawing;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Draws the world into the window, and leaves Raylib ready to draw the interface over it.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly Gl _gl = new();
    private readonly GraphicsSystem _graphics;
    private readonly FramePlan _plan;
    private readonly MeshStore _meshes;
    private readonly FlatShader _flat;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private readonly SkyPass _sky;
    private readonly OutlinePass _outlines;
    private SmoothTarget? _smooth;

    public WorldRenderer(GraphicsSystem graphics)
    {
        DriverHeap.KeepBetweenFrames();
        (_graphics, _plan, _meshes) = (graphics, new(graphics), new(_gl));
        _flat = new(_meshes);
        (_shadows, _surfaces, _sky, _outlines) = (new(_gl, _flat), new(_meshes), new(_meshes), new(_flat));
        if (graphics.AntiAliasing == AntiAliasing.On)
            PrepareTheSmoothPicture();
    }

    /// <param name="signs">Draws the canvases that stand in the world, with its depth tested but not written.</param>
    public void Draw(UiRenderer signs)
    {
        if (_graphics.Camera is not { } camera)
        {
            Raylib.ClearBackground(Color.Black);
            return;
        }

        _plan.Make(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        _shadows.Draw(_plan.Shadows);

        BeginPicture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        DrawWorld(camera, signs);
        _smooth?.CopyToWindow();

        MeshStore.Release();
        Rlgl.DisableDepthTest();
        _meshes.EndFrame();
        _surfaces.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_smooth, _sky, _surfaces, _shadows, _flat, _meshes])
            part?.Dispose();
    }

    /// <summary>
    /// Makes the smoothed picture at the window's size and copies it once, before the first scene is built. The software
    /// renderer's first such copy takes a tenth of a second, which its own threads then spend beside the building rather than
    /// in the first frame. Nothing reaches the screen: the first frame draws over all of it.
    /// </summary>
    private void PrepareTheSmoothPicture()
    {
        _smooth = new(_gl, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _smooth.Begin();
        _gl.ClearDepth();
        _smooth.CopyToWindow();
        _gl.Flush();
    }

    private void BeginPicture(int width, int height)
    {
        var isSmooth = _graphics.AntiAliasing == AntiAliasing.On;
        if (_smooth is not null && (!isSmooth || (_smooth.Width, _smooth.Height) != (width, height)))
        {
            _smooth.Dispose();
            _smooth = null;
        }

        if (isSmooth)
            (_smooth ??= new(_gl, width, height)).Begin();
        Rlgl.Viewport(0, 0, width, height);

        // The sky fills every pixel that the solid world leaves, so only the depth needs clearing.
        _gl.ClearDepth();
    }

    private void DrawWorld(Camera camera, UiRenderer signs)
    {
        DrawOpaque(_plan.Main);
        _sky.Draw(_plan, camera);
        DrawTransparent(_plan.Main);

        MeshStore.Release();
        signs.DrawInWorld(camera, camera.Layers & ~camera.OverlayLayers);
        Rlgl.EnableDepthMask();
        _outlines.Draw(_plan, camera);
        if (_plan.Overlay.IsEmpty)
            return;

        _gl.ClearDepth();
        DrawOpaque(_plan.Overlay);
        DrawTransparent(_plan.Overlay);
        signs.DrawInWorld(camera, camera.Layers & camera.OverlayLayers);
        Rlgl.EnableDepthMask();
    }

    private void DrawOpaque(DrawLayer layer)
    {
        Rlgl.DisableColorBlend();
        _surfaces.Draw(layer.Opaque, _plan);
    }

    private void DrawTransparent(DrawLayer layer)
    {
        // Previews lay down their depth first, which hides their own insides.
        Rlgl.ColorMask(false, false, false, false);
        _surfaces.Draw(layer.Transparent, _plan, static material => material.HidesMeshColors);
        Rlgl.ColorMask(true, true, true, true);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        _surfaces.Draw(layer.Transparent, _plan);
    }
}
