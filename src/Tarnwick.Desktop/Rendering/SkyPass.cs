/*
 * Draws one screen-sized quad with the Sky shader, giving it the scene's values and a matrix from
 * screen positions to world directions. It relies on the caller's depth test, and on the solid
 * world being drawn first, to colour only uncovered pixels.
 */
using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Drawing;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Fills whatever the solid world has left uncovered.</summary>
internal sealed class SkyPass : IDisposable
{
    private readonly ShaderProgram _program = new("Sky");
    private readonly MeshStore _meshes;
    private readonly SceneUniforms _scene;
    private readonly int _screenToWorld;

    public SkyPass(MeshStore meshes) =>
        (_meshes, _scene, _screenToWorld) = (meshes, new(_program), _program.Find("screenToWorld"));

    public void Draw(FramePlan plan, Camera camera)
    {
        // Undoes the projection's scale: with M11 = 0.5625 and M22 = 1, the corner (1, 1) spreads
        // to about (1.78, 1). Only the camera's rotation is applied after it, so its position
        // plays no part.
        var spread = Matrix4x4.CreateScale(1f / camera.Projection.M11, 1f / camera.Projection.M22, 1f);
        _program.Use();
        _scene.Set(plan);
        ShaderProgram.Set(_screenToWorld, spread * Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation));
        _meshes.Draw(ScreenQuad.Mesh.Fine, 0);
    }

    public void Dispose() => _program.Dispose();
}
