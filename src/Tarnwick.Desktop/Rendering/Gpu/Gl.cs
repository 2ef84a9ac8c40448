using System.Runtime.InteropServices;

namespace Tarnwick.Desktop.Rendering.Gpu;

/// <summary>The few OpenGL calls that Raylib does not pass on. Make it once the window is open.</summary>
internal sealed unsafe class Gl
{
    public const int Float = 0x1406;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;

    private const int Triangles = 4;
    private const int UnsignedInt = 0x1405;
    private const int Texture2D = 0x0DE1;
    private const int SampledTexture2D = 0x9100;
    private const int Renderbuffer = 0x8D41;

    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private readonly nint _drawElements = Find("glDrawElements");
    private readonly nint _clear = Find("glClear");
    private readonly nint _flush = Find("glFlush");
    private readonly nint _texParameter = Find("glTexParameteri");
    private readonly nint _genRenderbuffers = Find("glGenRenderbuffers");
    private readonly nint _bindRenderbuffer = Find("glBindRenderbuffer");
    private readonly nint _storeSamples = Find("glRenderbufferStorageMultisample");
    private readonly nint _deleteRenderbuffers = Find("glDeleteRenderbuffers");
    private readonly nint _blit = Find("glBlitFramebuffer");
    private readonly nint _genTextures = Find("glGenTextures");
    private readonly nint _bindTexture = Find("glBindTexture");
    private readonly nint _storeSampledTexture = Find("glTexImage2DMultisample");
    private readonly nint _attachTexture = Find("glFramebufferTexture2D");

    /// <summary>Draws from the bound vertex array, whose indices have 32 bits.</summary>
    public void DrawTriangles(int firstIndex, int count) =>
        ((delegate* unmanaged<int, int, int, nint, void>)_drawElements)(Triangles, count, UnsignedInt, firstIndex * sizeof(int));

    /// <summary>Sends what has been drawn on to be done, without waiting for it.</summary>
    public void Flush() => ((delegate* unmanaged<void>)_flush)();

    public void ClearDepth() => ((delegate* unmanaged<int, void>)_clear)(0x100);

    /// <summary>Makes a read of the bound depth texture a smoothly filtered comparison.</summary>
    public void CompareDepthOnRead()
    {
        const int MagFilter = 0x2800, MinFilter = 0x2801, Linear = 0x2601, CompareMode = 0x884C, CompareToTexture = 0x884E;
        var set = (delegate* unmanaged<int, int, int, void>)_texParameter;
        set(Texture2D, MagFilter, Linear);
        set(Texture2D, MinFilter, Linear);
        set(Texture2D, CompareMode, CompareToTexture);
    }

    public uint LoadSampledBuffer(int format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)_genRenderbuffers)(1, &id);
        ((delegate* unmanaged<int, uint, void>)_bindRenderbuffer)(Renderbuffer, id);
        ((delegate* unmanaged<int, int, int, int, int, void>)_storeSamples)(Renderbuffer, samples, format, width, height);
        return id;
    }

    public void UnloadSampledBuffer(uint id) => ((delegate* unmanaged<int, uint*, void>)_deleteRenderbuffers)(1, &id);

    /// <summary>A texture of several samples to a pixel, which a shader reads one sample at a time.</summary>
    public uint LoadSampledTexture(int format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)_genTextures)(1, &id);
        BindSampledTexture(id);
        ((delegate* unmanaged<int, int, int, int, int, byte, void>)_storeSampledTexture)(
            SampledTexture2D, samples, format, width, height, 1);
        BindSampledTexture(0);
        return id;
    }

    /// <summary>Binds a texture of <see cref="LoadSampledTexture"/> to the active slot, or unbinds it with 0.</summary>
    public void BindSampledTexture(uint id) => ((delegate* unmanaged<int, uint, void>)_bindTexture)(SampledTexture2D, id);

    /// <summary>Draws the bound framebuffer's colours into a texture of <see cref="LoadSampledTexture"/>.</summary>
    public void AttachSampledColors(uint texture)
    {
        const int Framebuffer = 0x8D40, FirstColors = 0x8CE0;
        ((delegate* unmanaged<int, int, int, uint, int, void>)_attachTexture)(Framebuffer, FirstColors, SampledTexture2D, texture, 0);
    }

    /// <summary>Copies the colours of the framebuffer bound for reading into the one bound for drawing.</summary>
    public void CopyColors(int width, int height)
    {
        const int Colors = 0x4000, Nearest = 0x2600;
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)_blit;
        blit(0, 0, width, height, 0, 0, width, height, Colors, Nearest);
    }

    // Windows exports only the oldest calls; the driver hands out the rest.
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        var ask = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(
            Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            address = ask(text);
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver lacks {name}.");
    }
}
