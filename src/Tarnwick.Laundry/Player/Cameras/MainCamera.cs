using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Components;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Body;

namespace Tarnwick.Laundry.Player.Cameras;

/// <summary>The scene's eyes and ears: the real camera, and the virtual one that it follows by default.</summary>
public sealed class MainCamera : Component, ISoundListener, ITransformable, IRaycastOrigin
{
    public required Camera Camera { get; init; }

    public required VirtualCamera VirtualCamera { get; init; }

    public Vector3 RaycastOrigin => Owner.Position;

    public void Init(IFirstPersonTarget target) => VirtualCamera.Follow = target.CameraRoot;
}
