/*
 * Adds picket fences and hedges to a mesh that the caller is building. Both methods take a wanted
 * spacing, round it to a whole number of parts and stretch or squeeze those to fill the run
 * exactly. They return the same builder, so calls can be chained.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Furniture;

/// <summary>Fences that run along X.</summary>
internal static class Fences
{
    private const float PicketSpacing = 0.2f;

    /// <summary>
    /// Built once and copied into the fence for every picket.
    /// </summary>
    private static readonly Mesh Picket = new MeshBuilder()
        .Extrude(default, [new(-0.05f, 0f), new(0.05f, 0f), new(0.05f, 0.8f), new(0f, 0.88f), new(-0.05f, 0.8f)], 0.025f, Chalk)
        .Build();

    extension(MeshBuilder mesh)
    {
        public MeshBuilder PicketFence(float fromX, float toX, float z)
        {
            // Rounding down makes the gaps at least PicketSpacing: a run of 5.1 gives 25 steps of
            // 0.204. The run must be at least one spacing long, or count is 0 and the step has no
            // finite length.
            var count = (int)((toX - fromX) / PicketSpacing);
            var step = new Vector3((toX - fromX) / count, 0f, 0f);
            // Pickets start one step in and number one fewer than the steps, because posts take
            // both ends.
            return mesh
                .Push(new Vector3(fromX, 0f, z) + step).Row(count - 1, step, picket => picket.Add(Picket)).Pop()
                .Row(2, new(0f, 0.4f, 0f), rail => rail.Block(new(fromX, 0.2f, z + 0.012f), new(toX, 0.28f, z + 0.05f), Cream))
                .Row(2, step * count, post => post
                    .Box(new(fromX, 0.48f, z), new(0.13f, 0.96f, 0.13f), Chalk)
                    .Sphere(new(fromX, 1.02f, z), 0.075f, Chalk, sides: 8));
        }

        /// <summary>A row of shrubs that have grown together.</summary>
        public MeshBuilder Hedge(Rect bed, float height)
        {
            // Rounding up keeps the shrubs no further apart than the hedge is high.
            var count = (int)MathF.Ceiling(bed.Width / height);
            var step = bed.Width / count;
            // A solid core, sunk 0.3 into the ground, closes the gaps between the rounded shrubs.
            mesh.Faceted().Block(bed.Min.At(-0.3f), bed.Max.At(height * 0.7f), Hedgerow, bevel: 0.16f);
            for (var i = 0; i < count; i++)
            {
                var center = new Vector3(bed.Min.X + (i + 0.5f) * step, height * 0.55f, bed.Center.Y);
                // A radius of 0.8 steps makes neighbours overlap. The heights repeat in threes, at
                // 0.5, 0.55 and 0.6 of the hedge's height.
                var radii = new Vector3(step * 0.8f, height * (0.5f + i % 3 * 0.05f), bed.Height * 0.66f);
                mesh.Ellipsoid(center, radii, Color.Lerp(Hedgerow, Leaf, i % 2 * 0.5f + 0.3f), sides: 8);
            }

            // The builder belongs to the caller, so faceting is switched off again for what
            // follows.
            return mesh.Faceted(false);
        }
    }
}
