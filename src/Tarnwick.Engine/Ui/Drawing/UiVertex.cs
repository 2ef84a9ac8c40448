using System.Runtime.InteropServices;

namespace Tarnwick.Engine.Ui.Drawing;

/// <summary>A triangle's corner: a point on the screen or in the scene, a point of the atlas in texels, and premultiplied RGBA.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector3 Position, Vector2 Texel, uint Color);
