using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Models.Furnishings;

/// <summary>
/// A piece of furniture that does not move. It faces toward -Z and has its origin where it touches its <see cref="Mount"/>:
/// under its feet, in the middle of its back, or on its top.
/// </summary>
/// <param name="Size">The room that it takes up: its width, height and depth.</param>
public sealed record FurnishingModel(string Name, Vector3 Size, Mesh Mesh, Mount Mount = Mount.Floor)
{
    /// <summary>A lamp's pool of light, about a point of the model, if it gives one.</summary>
    public (Vector3 Center, Vector3 Size)? Glow { get; init; }

    public SceneObject Place(SceneObject parent, Vector3 position = default, float yaw = 0f)
    {
        var root = parent.AddModel(Name, Mesh, position, yaw);
        if (Glow is var (center, size))
            root.AddChild("Glow", center).Add(new Lamp { Size = size, Reach = 1.6f, Intensity = 0.55f, Color = Color.FromRgb(0xFFE2B0) });
        return root;
    }
}
