/*
 * Sends the painter's vertices to the screen through one shader, one atlas texture and one vertex
 * stream. The two public draws differ only in their vertices and matrix; both end in Draw, which
 * sets the state it needs and puts blending and culling back to fixed values afterwards.
 */
using Raylib_cs;
using Tarnwick.Desktop.Rendering.Gpu;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Drawing;

namespace Tarnwick.Desktop.Ui;

/// <summary>Draws the canvases: one call for those in the scene, and one for those on the screen.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly UiSystem _ui;
    private readonly UiPainter _painter;
    private readonly AtlasTexture _texture;
    private readonly ShaderProgram _shader = new("Ui");
    private readonly VertexStream _stream = new();
    private readonly int _toClip;
    private readonly int _texelSize;

    public UiRenderer(UiSystem ui)
    {
        (_ui, _painter) = (ui, new(ui));
        _texture = new(_painter.Atlas);
        (_toClip, _texelSize) = (_shader.Find("toClip"), _shader.Find("texelSize"));
    }

    /// <summary>Tests against whatever depth the caller has set up.</summary>
    public void DrawInWorld(Camera camera, LayerMask layers) =>
        Draw(_painter.PaintWorld(camera, layers), camera.View * camera.Projection);

    /// <summary>
    /// Clip space runs from -1 to 1, so x = 0 lands on -1 and x = ScreenSize.X on 1; y grows
    /// upwards from the bottom edge.
    /// </summary>
    public void DrawOnScreen() =>
        Draw(_painter.PaintScreen(), Matrix4x4.CreateOrthographicOffCenter(0f, _ui.ScreenSize.X, 0f, _ui.ScreenSize.Y, -1f, 1f));

    public void Dispose()
    {
        _stream.Dispose();
        _texture.Dispose();
        _shader.Dispose();
    }

    private void Draw(ReadOnlySpan<UiVertex> vertices, in Matrix4x4 toClip)
    {
        if (vertices.IsEmpty)
            return;

        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        // Set is given a location but no program, so the shader has to be in use first.
        _shader.Use();
        ShaderProgram.Set(_toClip, toClip);
        // Worked out for each draw because the atlas's height can change.
        ShaderProgram.Set(_texelSize, new Vector4(1f / Atlas.Width, 1f / _painter.Atlas.Height, 0f, 0f));
        _texture.Bind();

        _stream.Draw(vertices);

        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }
}
