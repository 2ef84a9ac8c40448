using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Furniture;

/// <summary>Fences that run along X.</summary>
internal static class Fences
{
    private const float PicketSpacing = 0.2f;

    private static readonly Mesh Picket = new MeshBuilder()
        .Extrude(default, [new(-0.055f, 0f), new(0.055f, 0f), new(0.055f, 0.78f), new(0f, 0.87f), new(-0.055f, 0.78f)], 0.025f, Chalk)
        .Build();

    extension(MeshBuilder mesh)
    {
        public MeshBuilder PicketFence(float fromX, float toX, float z)
        {
            var count = (int)((toX - fromX) / PicketSpacing);
            var step = new Vector3((toX - fromX) / count, 0f, 0f);
            return mesh
                .Push(new Vector3(fromX, 0f, z) + step).Row(count - 1, step, picket => picket.Add(Picket)).Pop()
                .Row(2, new(0f, 0.4f, 0f), rail => rail.Block(new(fromX, 0.2f, z + 0.012f), new(toX, 0.28f, z + 0.05f), Cream))
                .Row(2, step * count, post => post
                    .Box(new(fromX, 0.48f, z), new(0.13f, 0.96f, 0.13f), Chalk)
                    .Sphere(new(fromX, 1.02f, z), 0.075f, Chalk, sides: 8));
        }

        public MeshBuilder Hedge(Rect bed, float height) => mesh
            .Faceted().Block(bed.Min.At(-0.3f), bed.Max.At(height), Hedgerow, bevel: 0.16f).Faceted(false);
    }
}
