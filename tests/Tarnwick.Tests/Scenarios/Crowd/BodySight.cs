using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Tests.Scenarios.Crowd;

/// <summary>The shapes that people are drawn with, and the space right in front of the camera.</summary>
internal static class BodySight
{
    /// <summary>Each part drawn of a body, and of what it carries, as the turned box round its mesh; its shadow is no part.</summary>
    public static List<(string Part, Volume Shape)> PartsOf(SceneObject body)
    {
        List<(string, Volume)> parts = [];
        foreach (var view in body.GetAllInChildren<MeshView>())
        {
            if (view.Owner.Name == "Shadow")
                continue;

            var bounds = view.Mesh.Bounds;
            parts.Add((view.Owner.Name, new(view.Owner.PointToWorld(bounds.Center), view.Owner.Rotation, bounds.Extents * view.Owner.Scale)));
        }

        return parts;
    }

    /// <summary>The eye and what it sees nearer than the near plane: a body reaching into it fills the picture.</summary>
    public static Volume Eye(Camera camera)
    {
        var height = camera.Near * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2f);
        var aspect = camera.ScreenSize.X / camera.ScreenSize.Y;
        var eye = camera.Owner;
        return new(eye.Position + eye.Forward * camera.Near / 2f, eye.Rotation, new(height * aspect, height, camera.Near / 2f), 0.05f);
    }
}
