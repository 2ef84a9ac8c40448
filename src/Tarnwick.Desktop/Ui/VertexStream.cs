/*
 * Uploads triangles into one buffer and draws them at once. The vertex array is made once and
 * remembers the attribute layout, which Allocate describes again for each new buffer.
 */
using Raylib_cs;
using Tarnwick.Engine.Ui.Drawing;

namespace Tarnwick.Desktop.Ui;

/// <summary>A vertex buffer that is filled anew for every draw, and grows when it has to.</summary>
internal sealed unsafe class VertexStream : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    public void Draw(ReadOnlySpan<UiVertex> triangles)
    {
        // Enabled before Allocate, since the layout is recorded in whichever array is bound.
        Rlgl.EnableVertexArray(_array);
        // Capacity counts vertices, not bytes: 300 against a capacity of 200 makes room for 600,
        // so slight growth later needs no new buffer.
        if (triangles.Length > _capacity)
            Allocate(2 * triangles.Length);
        fixed (UiVertex* first = triangles)
            Rlgl.UpdateVertexBuffer(_buffer, first, triangles.Length * sizeof(UiVertex), 0);
        Rlgl.DrawVertexArray(0, triangles.Length);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_array);
    }

    private static void Describe(uint attribute, int count, int type, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(attribute, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(UiVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void Allocate(int capacity)
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        (_buffer, _capacity) = (Rlgl.LoadVertexBuffer(null, capacity * sizeof(UiVertex), true), capacity);
        Describe(0, 3, Rlgl.FLOAT, 0);
        Describe(3, 2, Rlgl.FLOAT, sizeof(Vector3));
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, sizeof(Vector3) + sizeof(Vector2));
    }
}
