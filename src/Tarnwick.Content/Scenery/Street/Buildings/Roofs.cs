/*
 * Builds the tops of houses: gabled, pitched and flat roofs, and a chimney to stand on them.
 * GableRoof does the sloping work in a cross-section whose x runs across the house and y upward,
 * extruded along the ridge and mirrored for the second slope. PitchedRoof is the same roof turned
 * a quarter, and Courses lays the tiles for both. The frames pushed here are popped again, so
 * callers keep their own coordinates.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Buildings;

/// <summary>Roofs, each placed by the middle of the top of the walls that it covers, and sized by their plan.</summary>
internal static class Roofs
{
    /// <summary>
    /// Added in full down the slope at the eaves, but split between the two ends of the ridge,
    /// 0.175 at each.
    /// </summary>
    private const float Overhang = 0.35f;
    private const float Thickness = 0.2f;
    /// <summary>
    /// The longest that a course may be; Courses shortens it to fit a whole number.
    /// </summary>
    private const float CourseLength = 0.75f;

    extension(MeshBuilder mesh)
    {
        /// <summary>The ridge runs away from the street. In a terrace the eaves stop short of the neighbours.</summary>
        public MeshBuilder GableRoof(
            Vector3 top, Vector2 plan, float rise, Color wall, Color tiles, Material masonry, bool isInTerrace = false)
        {
            // Follows the slope down from the ridge to find the eave. With a span of 9 and a rise
            // of 2.9 the slope is 5.35 long, and the overhang makes it 5.70, so the eave lands at
            // (4.79, -0.19), outside and below the wall top. In a terrace it lands exactly on the
            // wall top, at (half, 0).
            var half = plan.X / 2f;
            var slope = new Vector2(half, -rise).Normalized;
            var (ridge, length) = (new Vector2(0f, rise), new Vector2(half, rise).Length() + (isInTerrace ? 0f : Overhang));
            var (eave, up) = (ridge + slope * length, new Vector2(0f, Thickness));
            // Masonry is for the gable prism alone, so Matte returns before the boards and tiles.
            // The tiles run 0.06 past the boards at the eaves and at both ends, which hides the
            // edges beneath.
            return mesh
                .Push(top)
                .Use(masonry).Extrude(default, [new(-half, 0f), new(half, 0f), ridge], plan.Y, wall).Use(Material.Matte)
                .Mirrored(side => side
                    .Extrude(default, [ridge + up, eave + up, eave, ridge], plan.Y + Overhang, Chalk)
                    .Courses(ridge + up, slope, length + 0.06f, plan.Y + Overhang + 0.12f, tiles))
                .Box(new(ridge + up * 1.25f, 0f), new(0.3f, 0.2f, plan.Y + Overhang + 0.2f), tiles.Darker(0.12f), bevel: 0f)
                .Pop();
        }

        /// <summary>The ridge runs along the street.</summary>
        public MeshBuilder PitchedRoof(Vector3 top, Vector2 plan, float rise, Color wall, Color tiles, Material masonry) => mesh
            .Push(top, new(0f, 90f, 0f))
            .GableRoof(default, new(plan.Y, plan.X), rise, wall, tiles, masonry)
            .Pop();

        // Stacks a cornice (0 to 0.2), a parapet (to 0.7) and a coping (to 0.82). The brackets are
        // centred by starting half a row to the left: a width of 10 gives 16 of them, from x =
        // -4.5 to 4.5.
        public MeshBuilder FlatRoof(Vector3 top, Vector2 plan, Color wall) => mesh
            .Push(top)
            .Box(new(0f, 0.1f, -0.1f), new(plan.X + 0.16f, 0.2f, plan.Y + 0.36f), Chalk, bevel: 0f)
            .Box(new(0f, 0.45f, 0f), new(plan.X, 0.5f, plan.Y), wall, bevel: 0f)
            .Box(new(0f, 0.76f, 0f), new(plan.X + 0.12f, 0.12f, plan.Y + 0.2f), Chalk, bevel: 0f)
            .Row((int)(plan.X / 0.6f), new(0.6f, 0f, 0f), bracket => bracket
                .Box(new(0.3f - (int)(plan.X / 0.6f) * 0.3f, -0.09f, -plan.Y / 2f - 0.08f), new(0.18f), Chalk, bevel: 0f))
            .Pop();

        // The base is flat and is not cut to a slope, so the foot has to be sunk into the roof.
        public MeshBuilder Chimney(Vector3 foot) => mesh
            .Push(foot)
            .Block(new(-0.45f, 0f, -0.3f), new(0.45f, 2f, 0.3f), Brick)
            .Block(new(-0.53f, 2f, -0.38f), new(0.53f, 2.14f, 0.38f), Stone)
            .Mirrored(pot => pot.Cone(new(0.22f, 2.14f, 0f), new(0.22f, 2.55f, 0f), 0.14f, 0.1f, Terracotta, sides: 6))
            .Pop();

        // Each course of tiles is a wedge, thick end down, so that the slope looks lapped.
        private MeshBuilder Courses(Vector2 ridge, Vector2 slope, float length, float depth, Color tiles)
        {
            // Rounding up keeps a course within CourseLength: a length of 5.18 gives 7 courses of
            // 0.74. The lower edge is 0.14 thick and the next upper edge 0.05, which leaves a step
            // of 0.09 at the lap.
            var count = (int)MathF.Ceiling(length / CourseLength);
            var step = slope * length / count;
            for (var i = 0; i < count; i++)
            {
                var (upper, lower) = (ridge + step * i, ridge + step * (i + 1));
                Vector2[] wedge = [upper, upper + new Vector2(0f, 0.05f), lower + new Vector2(0f, 0.14f), lower];
                mesh.Extrude(default, wedge, depth, tiles.Lighter(i % 2 * 0.05f));
            }

            return mesh;
        }
    }
}
