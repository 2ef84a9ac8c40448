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
    private readonly SmoothingPass _smoothing;
    private Offscreen? _smooth;
    private Offscreen? _still;
    private bool _isStill;
    private bool _hasDrawn;

    public WorldRenderer(GraphicsSystem graphics)
    {
        DriverHeap.KeepBetweenFrames();
        (_graphics, _plan, _meshes) = (graphics, new(graphics), new(_gl));
        _flat = new(_meshes);
        (_shadows, _surfaces, _sky, _outlines) = (new(_gl, _flat), new(_meshes), new(_meshes), new(_flat));
        _smoothing = new(_meshes);
        PrepareTheSmooth();
    }

    /// <param name="signs">Draws the canvases that stand in the world, with its depth tested but not written.</param>
    /// <param name="holdStill">
    /// Shows the picture of the first frame of a run of such frames again, rather than the world as it stands: for a world that
    /// a cover is fading in over, which then fades smoothly, however long the world would take to draw.
    /// </param>
    public void Draw(UiRenderer signs, bool holdStill)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (holdStill && _isStill && _still!.Fits(width, height))
        {
            _still.CopyToWindow();
            return;
        }

        _isStill = false;
        if (_still is null && _hasDrawn)
            PrepareTheStill(width, height);
        _hasDrawn = true;
        if (_graphics.Camera is not { } camera)
        {
            Raylib.ClearBackground(Color.Black);
            return;
        }

        _plan.Make(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        _shadows.Draw(_plan.Shadows);

        BeginPicture(width, height);
        DrawWorld(camera, signs);
        if (_smooth is not null)
            _smoothing.Draw(_smooth);
        if (holdStill)
            KeepStill(width, height);

        MeshStore.Release();
        Rlgl.DisableDepthTest();
        _meshes.EndFrame();
        _surfaces.EndFrame();
    }

    /// <summary>Leaves the world out of the frame, under a cover that hides all of it.</summary>
    public void Hide()
    {
        _isStill = false;
        Raylib.ClearBackground(Color.Black);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_still, _smooth, _smoothing, _sky, _surfaces, _shadows, _flat, _meshes])
            part?.Dispose();
    }

    /// <summary>
    /// Makes the smoothed picture at the window's size and shows it once, before the first scene is built: the software
    /// renderer's first use of a smoothed picture and of its shader takes tens of milliseconds, which are then spent while the
    /// rehearsals are still ahead of the launch rather than in the first frame. Nothing reaches the screen: the first frame draws
    /// over it.
    /// </summary>
    private void PrepareTheSmooth()
    {
        if (_graphics.AntiAliasing != AntiAliasing.On)
            return;

        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _smooth = Offscreen.Smooth(_gl, width, height);
        _smooth.Begin();
        _gl.ClearDepth();
        _smoothing.Draw(_smooth);
        _gl.Flush();
    }

    /// <summary>
    /// Makes the still picture and copies it each way once, in the frame after the first, which is already on the screen: the
    /// first copies of each kind take tens of milliseconds, which would otherwise fall in the frame of a click and the first of
    /// its fade. The frame then draws over the window.
    /// </summary>
    private void PrepareTheStill(int width, int height)
    {
        _still = Offscreen.Copy(_gl, width, height);
        _still.CopyFromWindow();
        _still.CopyToWindow();
    }

    private void BeginPicture(int width, int height)
    {
        var isSmooth = _graphics.AntiAliasing == AntiAliasing.On;
        if (_smooth is not null && (!isSmooth || !_smooth.Fits(width, height)))
        {
            _smooth.Dispose();
            _smooth = null;
        }

        if (isSmooth)
            (_smooth ??= Offscreen.Smooth(_gl, width, height)).Begin();
        Rlgl.Viewport(0, 0, width, height);

        // The sky fills every pixel that the solid world leaves, so only the depth needs clearing.
        _gl.ClearDepth();
    }

    private void KeepStill(int width, int height)
    {
        if (_still is not null && !_still.Fits(width, height))
        {
            _still.Dispose();
            _still = null;
        }

        (_still ??= Offscreen.Copy(_gl, width, height)).CopyFromWindow();
        _isStill = true;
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
