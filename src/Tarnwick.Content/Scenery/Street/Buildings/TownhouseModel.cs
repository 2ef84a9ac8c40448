/*
 * Turns the description of a townhouse into a single mesh. Build raises the walls, gives the
 * ground floor a shopfront or a flat, then adds the upper storeys, any open side walls and the
 * roof. The walls are solid blocks without openings, so windows and doors are laid on their faces.
 * Helpers share one builder and expect it in the house's frame with the Matte material, so a
 * helper that pushes a frame or changes the material has to undo it.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using static Tarnwick.Content.Scenery.Street.StreetColors;

namespace Tarnwick.Content.Scenery.Street.Buildings;

internal static class TownhouseModel
{
    private const float BayWidth = 2.2f;
    private const float Plinth = 0.55f;

    public static Mesh Build(Townhouse house)
    {
        var (mesh, half) = (new MeshBuilder().ShadeCreases(0f), house.Width / 2f);
        var bays = (int)(house.Width / BayWidth);
        // Where the main wall starts. Beneath it comes either the stone plinth or the whole ground
        // storey of the shop.
        var wallFoot = house.Shop is null ? Plinth : Townhouse.GroundStorey;

        mesh.Use(house.Masonry).Block(new(-half, wallFoot, 0f), new(half, house.Eaves, Townhouse.Depth), house.Wall);
        if (house.Shop is { } shop)
        {
            // The ground storey starts at Recess to leave a hollow for the display, with a pier at
            // either side to close the ends. It comes before Matte is set, so it matches the wall
            // above.
            mesh.Block(new(-half, 0f, ShopfrontModel.Recess), new(half, wallFoot, Townhouse.Depth), house.Wall)
                .Mirrored(pier => pier
                    .Block(new(half - ShopfrontModel.Pier, 0f, 0f), new(half, wallFoot, ShopfrontModel.Recess), house.Wall));
            ShopfrontModel.Add(mesh.Use(Material.Matte), shop, house.Width);
        }
        else
        {
            AddFlat(mesh.Use(Material.Matte), house, bays);
        }

        mesh.Box(new(0f, Townhouse.GroundStorey, -0.04f), new(house.Width - 0.02f, 0.16f, 0.12f), Chalk, bevel: 0f);
        for (var storey = 1; storey < house.Storeys; storey++)
            AddStorey(mesh, house, bays, storey);
        if (house.IsOpenOnLeft)
            AddSideWindows(mesh, house, side: -1f);
        if (house.IsOpenOnRight)
            AddSideWindows(mesh, house, side: 1f);
        AddRoof(mesh, house);
        return mesh.Build();
    }

    /// <summary>
    /// Spreads the bays evenly over the width less 0.4. A width of 8 has 3 bays, centred at -2.53,
    /// 0 and 2.53. The number of bays must not be zero; the loops that call this do not run in that
    /// case.
    /// </summary>
    private static float BayCenter(Townhouse house, int bays, int bay) => ((bay + 0.5f) / bays - 0.5f) * (house.Width - 0.4f);

    /// <summary>
    /// Gives 1.15, 4.35 and 7.15 for the first three storeys, counted from 0 at the ground.
    /// </summary>
    private static float SillOf(int storey) =>
        storey == 0 ? 1.15f : Townhouse.GroundStorey + (storey - 1) * Townhouse.UpperStorey + 0.75f;

    private static void AddFlat(MeshBuilder mesh, Townhouse house, int bays)
    {
        mesh.Block(new(-house.Width / 2f, -0.2f, -0.04f), new(house.Width / 2f, Plinth, Townhouse.Depth), Stone);
        for (var bay = 0; bay < bays; bay++)
        {
            var x = BayCenter(house, bays, bay);
            // The middle bay, or the one right of the middle when the number is even: 4 bays put
            // the door in bay 2. The door stands 0.04 forward, on the face of the plinth, while
            // the porch is fixed to the wall.
            if (bay == bays / 2)
                mesh.FrontDoor(new(x, 0f, -0.04f), house.Accent).Porch(new(x, 0f, 0f), house.Tiles);
            else
                AddWindow(mesh, house, new(x, SillOf(0), 0f), isLit: true);
        }
    }

    private static void AddStorey(MeshBuilder mesh, Townhouse house, int bays, int storey)
    {
        var sill = SillOf(storey);
        // Leaves one window in three dark by a fixed rule, so a design looks the same on each
        // build. A width of 8 at storey 1 gives 9, 10 and 11, so the first bay is dark and the
        // next two are lit.
        for (var bay = 0; bay < bays; bay++)
            AddWindow(mesh, house, new(BayCenter(house, bays, bay), sill, 0f), isLit: (bay + storey + (int)house.Width) % 3 > 0);
    }

    private static void AddSideWindows(MeshBuilder mesh, Townhouse house, float side)
    {
        // Moves to the middle of the side wall and turns the frame so that its -Z points outward,
        // which lets AddWindow work as it does on the front.
        mesh.Push(new(side * house.Width / 2f, 0f, Townhouse.Depth / 2f), new(0f, side * -90f, 0f));
        for (var storey = 0; storey < house.Storeys; storey++)
        {
            AddWindow(mesh, house, new(-2.2f, SillOf(storey), 0f), isLit: storey % 2 == 1);
            AddWindow(mesh, house, new(2.2f, SillOf(storey), 0f), isLit: storey % 2 == 0);
        }

        mesh.Pop();
    }

    private static void AddWindow(MeshBuilder mesh, Townhouse house, Vector3 sill, bool isLit)
    {
        mesh.SashWindow(sill, isLit);
        if (house.HasShutters)
            mesh.Shutters(sill, house.Accent);
        // The limit is 6.4, so sills at 1.15 and 4.35 get a box and those at 7.15 do not.
        if (house.HasWindowBoxes && sill.Y < Townhouse.GroundStorey + Townhouse.UpperStorey)
            mesh.WindowBox(sill);
    }

    private static void AddRoof(MeshBuilder mesh, Townhouse house)
    {
        var (top, plan) = (new Vector3(0f, house.Eaves, Townhouse.Depth / 2f), new Vector2(house.Width, Townhouse.Depth));
        switch (house.Roof)
        {
            case RoofStyle.Pitched:
                // At 1.4 in front of the ridge the slope is about 2.0 above the eaves. A foot at
                // 1.4 is hidden inside the roof, and the stack still rises past the ridge at 2.9.
                mesh.PitchedRoof(top, plan, rise: 2.9f, house.Wall, house.Tiles, house.Masonry)
                    .Chimney(top + new Vector3(house.Width / 2f - 1f, 1.4f, -1.4f));
                break;
            case RoofStyle.Gabled:
                // Rise and window height both scale with the width, so the pitch is constant and
                // the round window keeps its place in the gable. A width of 8 gives a rise of 3.2
                // and a window 1.12 above the eaves.
                mesh.GableRoof(top, plan, rise: house.Width * 0.4f, house.Wall, house.Tiles, house.Masonry, isInTerrace: true)
                    .RoundWindow(new(0f, house.Eaves + house.Width * 0.14f, 0f));
                break;
            default:
                mesh.FlatRoof(top, plan, house.Wall).Chimney(top + new Vector3(1f - house.Width / 2f, 0f, -2.6f));
                break;
        }
    }
}
