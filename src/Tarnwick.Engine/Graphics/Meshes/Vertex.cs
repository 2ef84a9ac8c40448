using System.Runtime.InteropServices;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes;

/// <summary>A corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color);
