using Raylib_cs;
using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics.Drawing;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Draws the world's depth as the sun sees it, and leaves that map bound to <see cref="TextureSlot"/>.</summary>
internal sealed class ShadowPass(Gl gl, FlatShader flat) : IDisposable
{
    /// <summary>Clear of the slots that Raylib's own drawing uses.</summary>
    public const int TextureSlot = 7;

    private uint _framebuffer;
    private int _size;

    public void Draw(ShadowPlan plan)
    {
        var isResized = plan.MapSize != _size;
        if (isResized)
            Resize(plan.MapSize);
        if (_size == 0 || (!plan.IsRedrawn && !isResized))
            return;

        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, _size, _size);
        gl.ClearDepth();
        flat.Draw(plan.Casters, 0, plan.Casters.Count, plan.WorldToClip, default);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose() => Resize(0);

    private void Resize(int size)
    {
        // The framebuffer takes its depth texture with it.
        if (_size > 0)
            Rlgl.UnloadFramebuffer(_framebuffer);

        _size = size;
        if (size == 0)
            return;

        var map = Rlgl.LoadTextureDepth(size, size, false);
        _framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(_framebuffer, map, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(map);
        gl.CompareDepthOnRead();
        Rlgl.ActiveTextureSlot(0);
    }
}
