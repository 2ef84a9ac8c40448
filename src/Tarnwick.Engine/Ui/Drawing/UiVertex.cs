using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>A triangle's corner: a point on the screen or in the scene, one of the atlas, and premultiplied RGBA.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Texel, uint Color);
