using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Content.Scenery;

/// <summary>Short ways to put models and colliders into a scene.</summary>
public static class Staging
{
    extension(SceneObject parent)
    {
        /// <summary>Adds a child that shows a mesh. Models face toward -Z until <paramref name="yaw"/> turns them.</summary>
        public SceneObject AddModel(string name, Mesh mesh, Vector3 position = default, float yaw = 0f, bool castsShadows = true)
        {
            var model = parent.AddChild(name, position, new(0f, yaw, 0f));
            model.Add(new MeshView(mesh) { CastsShadows = castsShadows });
            return model;
        }

        /// <summary>Adds a child that is only a box collider, between two opposite corners.</summary>
        public BoxCollider AddSolid(string name, Vector3 from, Vector3 to, int layer = Layers.Walls) =>
            parent.AddChild(name, (from + to) / 2f).MakeSolid(Bounds.Around(Vector3.Zero, Vector3.Abs(to - from)), layer);

        /// <summary>Gives the object itself a box collider, and moves it to the layer.</summary>
        public BoxCollider MakeSolid(Bounds box, int layer = Layers.Walls)
        {
            parent.Layer = layer;
            return parent.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        }
    }
}
