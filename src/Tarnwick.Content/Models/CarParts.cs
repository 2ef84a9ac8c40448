using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Models;

/// <summary>The pieces of a car that move or change. Each wheel's object is at its hub, and rolls about its X.</summary>
/// <param name="Paintwork">A white mesh with one material, whose colour is the car's.</param>
/// <param name="Bounds">The body, in the car's own space.</param>
public sealed record CarParts(
    MeshView Paintwork,
    SceneObject FrontLeft,
    SceneObject FrontRight,
    SceneObject RearLeft,
    SceneObject RearRight,
    Bounds Bounds);
