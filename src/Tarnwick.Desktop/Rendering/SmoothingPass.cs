using Raylib_cs;
using Tarnwick.Desktop.Rendering.Gpu;

namespace Tarnwick.Desktop.Rendering;

/// <summary>
/// Shows a smooth picture in the window, each pixel the mean of its samples. The software renderer's own copy does the same
/// sum, but makes its shader afresh in every launch, which took a tenth of a second before the first frame; this one is kept
/// with the driver's other compiled shaders.
/// </summary>
internal sealed class SmoothingPass(MeshStore meshes) : IDisposable
{
    private readonly ShaderProgram _program = new("Smoothing", $"SAMPLES {Offscreen.SmoothSamples}");

    /// <summary>Colours every pixel of the window, and leaves it bound, with depth tests off and blending on.</summary>
    public void Draw(Offscreen picture)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        _program.Use();
        Rlgl.ActiveTextureSlot(0);
        picture.BindSamples(true);
        meshes.Draw(ScreenQuad.Mesh.Fine, 0);
        picture.BindSamples(false);
        Rlgl.EnableColorBlend();
    }

    public void Dispose() => _program.Dispose();
}
