/*
 * Exposes the object that MainCamera gives its virtual camera to follow.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Body;

public interface IFirstPersonTarget : IComponent
{
    SceneObject CameraRoot { get; }
}
