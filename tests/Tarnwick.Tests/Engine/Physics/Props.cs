/*
 * Shared props for the physics tests: blocks placed by the middle of their underside, a floor
 * whose top is at height 0, and a comparison of positions by distance.
 */
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Physics;

internal static class Props
{
    extension(Stage stage)
    {
        /// <summary>A box that stands on <paramref name="foot"/>.</summary>
        public BoxCollider Block(Vector3 foot, Vector3 size, float yaw = 0f, int layer = 0)
        {
            var block = stage.Root.AddChild("block", foot, new(0f, yaw, 0f));
            block.Layer = layer;
            // Raising the centre by half the height puts the underside on the object's own
            // position.
            return block.Add(new BoxCollider { Size = size, Center = new(0f, size.Y / 2f, 0f) });
        }

        public BoxCollider Floor() => stage.Block(new(0f, -1f, 0f), new(80f, 1f, 80f));
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but found {actual}.");
}
