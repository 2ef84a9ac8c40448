using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>One material slot of one mesh, at one place.</summary>
public readonly record struct DrawItem(Geometry Geometry, int Slot, Material Material, Color Tint, Matrix4x4 LocalToWorld);
