/*
 * Draws the park as scenery only: one static mesh holds the hedges and the fountain, and Build
 * adds it and then the plants around it. None of it is given a collider here; the barrier that
 * StreetScenery puts along the far frontage keeps the player out.
 */
using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street;

/// <summary>A lawn with a fountain and a few trees, seen over a low hedge from the far pavement.</summary>
internal static class PocketPark
{
    private static readonly Color Water = Cornflower.Lighter(0.1f);

    /// <summary>
    /// The hedges are given in plan coordinates and so must come before the push, which moves
    /// everything after it to the park's centre. The water's radius of 1.5 runs 5 cm into the
    /// basin's wall, whose inner face is at 1.45, to hide the seam.
    /// </summary>
    private static readonly Mesh Grounds = new MeshBuilder()
        .Hedge(new(new(Park.Min.X, FarFrontage - 1f), new(Park.Max.X, FarFrontage - 0.2f)), height: 0.85f)
        .Hedge(new(Park.Min - new Vector2(6f, 1.6f), new(Park.Max.X + 8f, Park.Min.Y)), height: 2.2f)
        .Push(Park.Center.At(0f))
        .Disc(new(0f, 0.02f, 0f), Vector3.Up, 3f, Flagstone, sides: 16)
        .Lathe(default, [new(1.7f, 0f), new(1.7f, 0.6f), new(1.45f, 0.6f), new(1.45f, 0.3f)], Chalk, sides: 12)
        .Lathe(default, [new(0.35f, 0.3f), new(0.16f, 1.4f), new(0.85f, 1.7f), new(0f, 1.8f)], Chalk, sides: 12)
        .Disc(new(0f, 0.5f, 0f), Vector3.Up, 1.5f, Water, sides: 12)
        .Cone(new(0f, 1.78f, 0f), new(0f, 2.3f, 0f), 0.16f, 0.06f, Chalk, sides: 8)
        .Sphere(new(0f, 2.38f, 0f), 0.16f, Butter, sides: 8)
        .Build();

    public static void Build(SceneObject park)
    {
        park.AddModel("Lawn", Grounds);
        Plant(Greenery.Cherry, new(-3.9f, 2.6f));
        Plant(Greenery.Lime, new(3.8f, 0.5f));
        Plant(Greenery.Maple, new(-3f, -4f));
        Plant(Greenery.Fir, new(1.5f, -4.6f));
        Plant(Greenery.Bush, new(4.4f, 4f));
        Plant(Greenery.Bush, new(-4.6f, -0.5f));

        // Offsets count from the park's centre and should stay beyond the 3 m paved disc. Taking
        // the yaw from X turns plants of one mesh differently: the two bushes get 308 and -322
        // degrees, the latter equal to 38.
        void Plant(Mesh plant, Vector2 offset) =>
            park.AddModel("Plant", plant, (Park.Center + offset).At(0f), yaw: offset.X * 70f);
    }
}
