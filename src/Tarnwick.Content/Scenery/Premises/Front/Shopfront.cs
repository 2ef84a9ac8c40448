/*
 * Assembles the street side of the ground floor: one baked mesh for walls, piers, panelling and
 * lanterns, with awnings, glazing, trees and flowers added as separate models. FaceMesh runs once,
 * when the static fields are set, and Build then places the results and adds the colliders. Piers
 * and Lanterns feed both, so the visible shapes and the solid ones stay in step.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The ground floor as the street sees it.</summary>
internal static class Shopfront
{
    private const float PierWidth = 0.46f;
    private const float PierDepth = 0.2f;

    /// <summary>
    /// Piers and Lanterns must stay above Face: static fields are set from top to bottom, and
    /// FaceMesh would find null arrays otherwise. The two inner piers also mark where the joinery
    /// gives way to the tiled wings.
    /// </summary>
    private static readonly float[] Piers = [-9.77f, -3.95f, 3.95f, 9.77f];
    /// <summary>
    /// The bay trees stand beneath the lanterns, and the evening lamp spans the distance between
    /// the two entries, 4.52 + 4.52 = 9.04.
    /// </summary>
    private static readonly float[] Lanterns = [-4.52f, 4.52f];
    private static readonly Mesh Trough = Plants.FlowerBox(new(1.8f, 0.26f, 0.3f), Furniture.Pine);
    private static readonly Mesh Face = FaceMesh();
    /// <summary>
    /// Fits between the inner piers, whose facing edges are 2 × 3.95 - 0.46 = 7.44 apart, with 0.06
    /// to spare at either end.
    /// </summary>
    private static readonly Mesh Canopy = Awning.Striped(width: 7.32f, reach: 1.25f, Style.Palette.Coral);
    private static readonly Mesh SideCanopy = Awning.Striped(width: 4.56f, reach: 0.7f, Joinery);

    public static void Build(SceneObject building)
    {
        var front = building.AddChild("Shopfront");
        front.AddModel("Face", Face);
        front.AddModel("Awning", Canopy);
        front.AddModel("Left awning", SideCanopy, Vector3.Right * Openings.LeftWindow.Center.X);
        front.AddModel("Right awning", SideCanopy, Vector3.Right * Openings.RightWindow.Center.X);
        Glazing.Build(front);

        // What the lanterns and the lit windows throw onto the pavement.
        front.AddChild("Evening light", new(0f, 1.9f, -0.6f)).Add(new Lamp
        {
            Color = Brass.Lighter(0.5f),
            Intensity = 0.85f,
            Size = new(Lanterns[1] - Lanterns[0], 1.4f, 0.6f),
            Reach = 3.4f,
            WaitsForDusk = true,
        });

        // The box matches the pier's shaft, so the pier at 9.77 is solid from 9.54 to 10. The foot
        // and the band stand out 0.04 further and do not block.
        foreach (var x in Piers)
            front.AddSolid("Pier", new(x - PierWidth / 2f, 0f, -PierDepth), new(x + PierWidth / 2f, SitePlan.Ceiling, 0f));
        foreach (var x in Lanterns)
        {
            // The yaw comes to about 90 degrees either way, so the two trees show different sides
            // of the same mesh.
            var tree = front.AddModel("Bay tree", Plants.BayTree, new(x, 0f, -0.48f), yaw: x * 20f);
            tree.MakeSolid(new(new(-0.26f, 0f, -0.26f), new(0.26f, 1.7f, 0.26f)));

            // The crown is at the height of the eyes, and wider than the pot: the player keeps clear of the leaves. It stops
            // the player alone, so that the way along the pavement is as wide as ever for everyone else.
            var crown = Plants.BayTree.Bounds;
            // Only the bottom of the box is raised, to 0.9; its sides and top are those of the
            // whole tree.
            tree.AddSolid("Crown", crown.Min with { Y = 0.9f }, crown.Max, Layers.Barriers);
        }

        foreach (var window in Openings.ShopWindows)
            front.AddModel("Flowers", Trough, new(window.Center.X, 0f, -0.3f)).MakeSolid(Trough.Bounds);
    }

    private static Mesh FaceMesh()
    {
        var wall = SitePlan.Laundry.Raised(SitePlan.Ground, Fascia.Bottom).Slice(Vector3.Back, 0.01f);
        // Cutting away the stretch between the inner piers leaves the two wings. They are put in a
        // list because they are used twice: to keep the joinery off them, and later to tile them.
        var wings = wall.Without([new(new(Piers[1], -1f, -1f), new(Piers[2], SitePlan.Eaves, 1f))]).ToList();
        // The lambdas below add to this same builder while the chain runs, so the order of the
        // chain is the order of building. The tiles come last to keep their pattern off the
        // woodwork.
        var face = new MeshBuilder().ShadeCreases(0f);
        return face
            .Each(wall.Without([.. Openings.All, .. wings]), piece => face.Skin(piece, Vector3.Back, Joinery))
            .Each(Piers, x => Pier(face.Push(new(x, 0f, -PierDepth / 2f))).Pop())
            .Each([.. Openings.ShopWindows, Openings.LeftWindow, Openings.RightWindow], (Bounds window) => Apron(face, window))
            .Each(Lanterns, x => Lantern(face.Push(new(x, 2.42f, 0f))).Pop())
            .Use(Patterns.WallTiles)
            .Each(wings.SelectMany(wing => wing.Without(Openings.All)), piece => face.Skin(piece, Vector3.Back, Stone))
            .Build();
    }

    private static MeshBuilder Pier(MeshBuilder face) => face
        .Box(new(0f, Fascia.Bottom / 2f, 0f), new(PierWidth, Fascia.Bottom, PierDepth), Joinery, bevel: 0.02f)
        .Patch(new(0f, 1.75f, -PierDepth / 2f - 0.006f), new(PierWidth - 0.22f, 2f), Joinery.Lighter(0.18f))
        .Box(new(0f, 0.25f, -0.02f), new(PierWidth + 0.08f, 0.5f, PierDepth + 0.04f), Joinery.Darker(0.3f), bevel: 0.02f)
        .Box(new(0f, Fascia.Bottom - 0.2f, -0.02f), new(PierWidth + 0.08f, 0.1f, PierDepth + 0.04f), Stone);

    // The panelling and the sill below a window.
    private static void Apron(MeshBuilder face, Bounds window)
    {
        var (x, width) = (window.Center.X, window.Size.X);
        // Panels are as near 0.8 wide as a whole number allows: a 2.36 window gives 2.95, so 3
        // panels of 0.79, and a 4.2 window gives 5.25, so 5 of 0.84. A window must be wider than
        // 0.4 to get any, and the width is divided by this count.
        var panels = (int)MathF.Round(width / 0.8f);
        face.Box(new(x, Openings.Sill / 2f, -0.02f), new(width + 0.06f, Openings.Sill, 0.04f), Joinery.Darker(0.2f), bevel: 0f)
            .Box(new(x, Openings.Sill - 0.01f, -0.06f), new(width + 0.14f, 0.07f, 0.13f), Stone)
            .Push(new(window.Min.X + width / panels / 2f, Openings.Sill / 2f - 0.02f, -0.046f))
            .Row(panels, new(width / panels, 0f, 0f), panel => panel.Patch(default, new(width / panels - 0.14f, 0.26f), Joinery))
            .Pop();
    }

    /// <summary>
    /// The matte material is put back at the end, or the ironwork of the next lantern would glow
    /// like the globe.
    /// </summary>
    private static MeshBuilder Lantern(MeshBuilder face) => face
        .Cylinder(new(0f, 0.2f, 0f), new(0f, 0.2f, -0.03f), 0.07f, Ironwork)
        .Tube([new(0f, 0.2f, 0f), new(0f, 0.42f, -0.1f), new(0f, 0.42f, -0.32f), new(0f, 0.2f, -0.32f)], 0.018f, Ironwork, 0.1f)
        .Cone(new(0f, 0.1f, -0.32f), new(0f, 0.24f, -0.32f), 0.2f, 0.04f, Ironwork, sides: 16)
        .Use(Material.GlowingAtDusk).Sphere(new(0f, 0.05f, -0.32f), 0.115f, Color.White, sides: 16)
        .Use(Material.Matte);
}
