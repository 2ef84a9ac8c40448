/*
 * Draws sections of a Geometry from buffers that are uploaded on first use and kept in an
 * UploadCache. Draw sets the culled side, looks up the vertex array, which runs Upload if there is
 * none yet, and draws one slot's indices. It leaves the array bound and the culling changed, so
 * Release must come before Raylib's own drawing, and EndFrame lets the cache age its entries.
 */
using Raylib_cs;
using Tarnwick.Engine.Graphics.Drawing;
using Tarnwick.Engine.Graphics.Meshes;

namespace Tarnwick.Desktop.Rendering.Gpu;

/// <summary>Keeps geometry on the graphics card, and draws it with whichever shader is in use.</summary>
internal sealed unsafe class MeshStore(Gl gl) : IDisposable
{
    private readonly UploadCache<Geometry, Buffers> _uploads = new(Upload, Free);

    /// <summary>
    /// A negative determinant means the pose mirrors the mesh, as a scale of (-1, 1, 1) does with
    /// its -1, and that reverses the winding of the triangles.
    /// </summary>
    public void Draw(in DrawItem item) => Draw(item.Geometry, item.Slot, isMirrored: item.LocalToWorld.GetDeterminant() < 0f);

    public void Draw(Geometry geometry, int slot, bool isMirrored = false)
    {
        // Our triangles run clockwise, which OpenGL takes for their back.
        Rlgl.SetCullFace(isMirrored ? 1 : 0);
        Rlgl.EnableVertexArray(_uploads[geometry].Array);
        gl.DrawTriangles(geometry.Sections[slot].Start, geometry.Sections[slot].Count);
    }

    /// <summary>Hands the vertex array and the culled side back as Raylib's own drawing expects them.</summary>
    public static void Release()
    {
        Rlgl.DisableVertexArray();
        Rlgl.SetCullFace(1);
    }

    public void EndFrame() => _uploads.EndFrame();

    public void Dispose() => _uploads.Dispose();

    private static Buffers Upload(Geometry geometry)
    {
        var array = Rlgl.LoadVertexArray();
        // Must be bound before the buffers are loaded: the array records the index buffer bound to
        // it and, through Attribute, the vertex buffer bound at that time.
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* vertices = geometry.Vertices.AsSpan())
        fixed (int* indices = geometry.Indices.AsSpan())
        {
            var buffers = new Buffers(
                array,
                Rlgl.LoadVertexBuffer(vertices, geometry.Vertices.Length * sizeof(Vertex), false),
                Rlgl.LoadVertexBufferElement(indices, geometry.Indices.Length * sizeof(int), false));
            // The offsets are bytes into a Vertex, 0, 12 and 24, and must follow the order of its
            // fields.
            Attribute(0, floats: 3, offset: 0);
            Attribute(1, floats: 3, offset: sizeof(Vector3));
            Attribute(2, floats: 4, offset: 2 * sizeof(Vector3));
            return buffers;
        }
    }

    private static void Attribute(uint location, int floats, int offset)
    {
        Rlgl.SetVertexAttribute(location, floats, Gl.Float, false, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private static void Free(Buffers buffers)
    {
        Rlgl.UnloadVertexArray(buffers.Array);
        Rlgl.UnloadVertexBuffer(buffers.Vertices);
        Rlgl.UnloadVertexBuffer(buffers.Indices);
    }

    private readonly record struct Buffers(uint Array, uint Vertices, uint Indices);
}
