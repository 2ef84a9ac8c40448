using Raylib_cs;

namespace Tarnwick.Desktop.Rendering.Gpu;

/// <summary>A picture of the window's size that is not on the screen, drawn into or copied to and from the window.</summary>
internal sealed class Offscreen : IDisposable
{
    private const int SmoothSamples = 4;
    private const uint ForReading = 0x8CA8;
    private const uint ForDrawing = 0x8CA9;
    private const uint Window = 0;

    private readonly Gl _gl;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _colors;

    private Offscreen(Gl gl, int width, int height, int samples, bool hasDepth)
    {
        (_gl, Width, Height) = (gl, width, height);
        _colors = Attach(Gl.Rgba8, FramebufferAttachType.ColorChannel0, samples);
        if (hasDepth)
            Attach(Gl.Depth24, FramebufferAttachType.Depth, samples);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Four samples to a pixel, with depth, to draw into. The window's own cannot change its samples once it is open.</summary>
    public static Offscreen Smooth(Gl gl, int width, int height) => new(gl, width, height, SmoothSamples, hasDepth: true);

    /// <summary>Only colours, one to a pixel: a copy of the window to be shown again.</summary>
    public static Offscreen Copy(Gl gl, int width, int height) => new(gl, width, height, samples: 0, hasDepth: false);

    public bool Fits(int width, int height) => (Width, Height) == (width, height);

    public void Begin() => Rlgl.EnableFramebuffer(_framebuffer);

    public void CopyToWindow() => CopyColors(from: _framebuffer, to: Window);

    public void CopyFromWindow() => CopyColors(from: Window, to: _framebuffer);

    // The framebuffer takes its depth buffer with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        _gl.UnloadSampledBuffer(_colors);
    }

    private void CopyColors(uint from, uint to)
    {
        Rlgl.BindFramebuffer(ForReading, from);
        Rlgl.BindFramebuffer(ForDrawing, to);
        _gl.CopyColors(Width, Height);
        Rlgl.DisableFramebuffer();
    }

    private uint Attach(int format, FramebufferAttachType point, int samples)
    {
        var buffer = _gl.LoadSampledBuffer(format, Width, Height, samples);
        Rlgl.FramebufferAttach(_framebuffer, buffer, point, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
