using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Foundations.Components;

/// <summary>Keeps its object upright and turned so that the camera can read it.</summary>
public sealed class BillboardText : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Owner.Rotation = Quaternion.Facing((Owner.Position - camera.Owner.Position).Flat);
    }
}
