/*
 * Models one string of flags as a static mesh and hangs it at two places along the street. Along
 * gives the curve of the string, which both the cord and the flags follow.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Furniture;

/// <summary>Strings of flags slung across the road, from wall to wall and well above the traffic.</summary>
internal static class Bunting
{
    private const int Flags = 30;
    private const float Height = 6.2f;
    private const float Sag = 1.1f;
    private const float FlagLength = 0.42f;

    /// <summary>
    /// Must stay above Line, whose initialiser reads these colours while building the mesh.
    /// </summary>
    private static readonly Color[] Cloths = [Coral, Chalk, Teal, Butter, Mint];
    private static readonly Mesh Line = Model();

    public static void Hang(SceneObject street)
    {
        foreach (var x in (float[])[-22.2f, 22.3f])
            street.AddModel("Bunting", Line, new(x, 0f, 0f));
    }

    /// <summary>
    /// A parabola with its ends at Height: halfway, 4 * 1.1 * 0.25 takes off the full sag and
    /// leaves 5.1.
    /// </summary>
    private static Vector3 Along(float share) =>
        new(0f, Height - 4f * Sag * share * (1f - share), Scalar.Lerp(Frontage, FarFrontage, share));

    private static Mesh Model()
    {
        var line = new MeshBuilder().Tube([.. Enumerable.Range(0, 11).Select(i => Along(i / 10f))], 0.014f, Navy, sides: 3);
        for (var i = 0; i < Flags; i++)
        {
            // A flag fills the middle 70 per cent of its slot, which leaves gaps between
            // neighbours.
            var (from, to, cloth) = (Along((i + 0.15f) / Flags), Along((i + 0.85f) / Flags), Cloths[i % Cloths.Length]);
            var tip = (from + to) / 2f + new Vector3(i % 3 * 0.05f, -FlagLength, 0f);
            // The second face has the opposite winding, so the flag is visible from both sides.
            line.Face([from, to, tip], cloth).Face([to, from, tip], cloth);
        }

        return line.Build();
    }
}
