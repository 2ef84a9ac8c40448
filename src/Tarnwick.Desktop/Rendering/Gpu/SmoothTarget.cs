/*
 * Owns a framebuffer with multisampled colour and depth buffers: Begin directs drawing into it,
 * and CopyToWindow copies the colours to the window. Its size is fixed when it is made.
 */
using Raylib_cs;

namespace Tarnwick.Desktop.Rendering.Gpu;

/// <summary>A picture with four samples to a pixel. The window's own cannot change its samples once it is open.</summary>
internal sealed class SmoothTarget : IDisposable
{
    private const int Samples = 4;
    private const uint ForReading = 0x8CA8;
    private const uint ForDrawing = 0x8CA9;

    private readonly Gl _gl;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _colors;

    public SmoothTarget(Gl gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        // Attach reads _gl, Width and Height, so they are set first. Only the colour buffer's id
        // is kept, as Dispose has to free that one itself.
        _colors = Attach(Gl.Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(Gl.Depth24, FramebufferAttachType.Depth);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Neither clears the buffers nor sets the viewport; both are left to the caller.
    /// </summary>
    public void Begin() => Rlgl.EnableFramebuffer(_framebuffer);

    public void CopyToWindow()
    {
        Rlgl.BindFramebuffer(ForReading, _framebuffer);
        Rlgl.BindFramebuffer(ForDrawing, 0);
        _gl.CopyColors(Width, Height);
        // Leaves the window bound for whatever is drawn next.
        Rlgl.DisableFramebuffer();
    }

    // The framebuffer takes its depth buffer with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        _gl.UnloadSampledBuffer(_colors);
    }

    private uint Attach(int format, FramebufferAttachType point)
    {
        var buffer = _gl.LoadSampledBuffer(format, Width, Height, Samples);
        Rlgl.FramebufferAttach(_framebuffer, buffer, point, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
