using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Desktop.Rendering;

/// <summary>A square whose corners are the screen's, in clip space: for the passes that colour every pixel.</summary>
internal static class ScreenQuad
{
    public static readonly Mesh Mesh = new MeshBuilder().Quad(Vector3.Zero, Vector3.Back, new(2f), Color.White).Build();
}
