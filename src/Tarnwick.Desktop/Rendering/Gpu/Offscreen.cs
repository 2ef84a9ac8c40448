using Raylib_cs;

namespace Tarnwick.Desktop.Rendering.Gpu;

/// <summary>A picture of the window's size that is not on the screen, drawn into or copied to and from the window.</summary>
internal sealed class Offscreen : IDisposable
{
    public const int SmoothSamples = 4;

    private const uint ForReading = 0x8CA8;
    private const uint ForDrawing = 0x8CA9;
    private const uint Window = 0;

    private readonly Gl _gl;
    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _colors;
    private readonly bool _isSmooth;

    private Offscreen(Gl gl, int width, int height, bool isSmooth)
    {
        (_gl, Width, Height, _isSmooth) = (gl, width, height, isSmooth);
        if (!isSmooth)
        {
            _colors = Attach(Gl.Rgba8, FramebufferAttachType.ColorChannel0, samples: 0);
            return;
        }

        // A shader reads the samples to show them (see SmoothingPass), which only a texture allows.
        _colors = gl.LoadSampledTexture(Gl.Rgba8, width, height, SmoothSamples);
        Rlgl.EnableFramebuffer(_framebuffer);
        gl.AttachSampledColors(_colors);
        Rlgl.DisableFramebuffer();
        Attach(Gl.Depth24, FramebufferAttachType.Depth, SmoothSamples);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// <see cref="SmoothSamples"/> to a pixel, with depth, to draw into. The window's own cannot change its samples once it is
    /// open.
    /// </summary>
    public static Offscreen Smooth(Gl gl, int width, int height) => new(gl, width, height, isSmooth: true);

    /// <summary>Only colours, one to a pixel: a copy of the window to be shown again.</summary>
    public static Offscreen Copy(Gl gl, int width, int height) => new(gl, width, height, isSmooth: false);

    public bool Fits(int width, int height) => (Width, Height) == (width, height);

    public void Begin() => Rlgl.EnableFramebuffer(_framebuffer);

    /// <summary>Binds a smooth picture's samples to the active texture slot for a shader to read, or unbinds them.</summary>
    public void BindSamples(bool isBound) => _gl.BindSampledTexture(isBound ? _colors : 0);

    public void CopyToWindow() => CopyColors(from: _framebuffer, to: Window);

    public void CopyFromWindow() => CopyColors(from: Window, to: _framebuffer);

    // The framebuffer takes its depth buffer with it.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        if (_isSmooth)
            Rlgl.UnloadTexture(_colors);
        else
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
