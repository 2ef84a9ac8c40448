/*
 * Makes one mesh of a lattice with roses on it, built when the class is first used and shared from
 * then on. Model lays the slats from the constants, then scatters the sprays over them, with the
 * wall's face at Z = 0.
 */
using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;

namespace Tarnwick.Content.Scenery.Street.Home;

/// <summary>A climbing rose for a wall that faces toward -Z, placed by the middle of its foot.</summary>
internal static class Trellis
{
    private const int Uprights = 8;
    private const int Rails = 5;
    private const float Gap = 0.45f;
    /// <summary>
    /// Centres the uprights on X = 0: eight of them have seven gaps, so they run from -1.575 to
    /// 1.575.
    /// </summary>
    private const float Half = (Uprights - 1) * Gap / 2f;
    private const float Foot = 0.85f;
    private const float Height = Foot + (Rails - 1) * Gap;
    private const int Sprays = 30;

    public static Mesh Roses { get; } = Model();

    private static Mesh Model()
    {
        var trellis = new MeshBuilder()
            .ShadeCreases(0f)
            .Row(Uprights, new(Gap, 0f, 0f), slat => slat
                .Block(new(-Half - 0.025f, Foot - 0.2f, -0.03f), new(0.025f - Half, Height + 0.2f, 0f), Chalk))
            .Row(Rails, new(0f, Gap, 0f), slat => slat
                .Block(new(-Half - 0.15f, Foot - 0.025f, -0.05f), new(Half + 0.15f, Foot + 0.025f, 0f), Chalk));

        var dice = new Dice(11);
        Mesh[] sprays = [Greenery.Blooms(Rose), Greenery.Blooms(Rose.Lighter(0.4f))];
        for (var i = 0; i < Sprays; i++)
        {
            // Two plants, each spreading out as it climbs.
            var climb = (i + 1f) / Sprays;
            // Even and odd sprays start 0.79 m left and right of the middle. The scatter grows
            // with height to 0.9 m at the top, so the furthest centre, at 1.69, stays within the
            // rails' end at 1.725.
            var x = (i % 2 - 0.5f) * Half + dice.Range(-0.9f, 0.9f) * climb;
            // The outer push tips the bloom's top out from the wall, and the inner one spins it
            // about its own stem. Both need their pop, or the next spray would be placed relative
            // to this one.
            trellis.Push(new(x, climb * Height, -0.06f), new(-90f, 0f, 0f))
                .Push(euler: new(0f, dice.Range(0f, 360f), 0f), scale: new(1.35f, 1f, 1.35f)).Add(dice.Pick(sprays)).Pop()
                .Pop();
        }

        return trellis.Build();
    }
}
