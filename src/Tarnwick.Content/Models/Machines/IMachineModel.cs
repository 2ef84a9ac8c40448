using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Models.Machines;

/// <summary>A machine's model, which stands on its origin and faces toward -Z.</summary>
public interface IMachineModel
{
    /// <summary>The room that the machine takes up: its width, height and depth.</summary>
    Vector3 Size { get; }

    /// <summary>Adds the machine with all its parts, and returns its root.</summary>
    SceneObject Place(SceneObject parent, Vector3 position = default, float yaw = 0f);
}
