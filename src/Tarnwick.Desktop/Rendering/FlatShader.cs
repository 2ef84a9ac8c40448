/*
 * Draws a run of the queue's items with one shader program, setting the colour once for the run
 * and the matrix anew for each item.
 */
using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics.Drawing;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Desktop.Rendering;

/// <summary>Draws shapes in one plain colour, for shadows and outlines.</summary>
internal sealed class FlatShader : IDisposable
{
    private readonly ShaderProgram _program = new("Flat");
    private readonly MeshStore _meshes;
    private readonly int _localToClip;
    private readonly int _color;

    public FlatShader(MeshStore meshes) =>
        (_meshes, _localToClip, _color) = (meshes, _program.Find("localToClip"), _program.Find("color"));

    public void Draw(DrawQueue queue, int start, int count, in Matrix4x4 worldToClip, Color color)
    {
        // Set is told a location but no program, so this one must be in use first.
        _program.Use();
        ShaderProgram.Set(_color, color.ToVector4());
        for (var i = start; i < start + count; i++)
        {
            // Vectors are rows here, so the left matrix applies first: to world, then to clip.
            ShaderProgram.Set(_localToClip, queue[i].LocalToWorld * worldToClip);
            _meshes.Draw(queue[i]);
        }
    }

    public void Dispose() => _program.Dispose();
}
