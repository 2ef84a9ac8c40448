/*
 * Lists the houses of the street and places them in the scene. The tables are static, and
 * constructing a House builds its mesh, so the modelling happens when this class is first used and
 * Build merely places the results. Build joins two rows for the ends of the street to the fixed
 * rows, then walks along each row by house width. Add places one model, makes it solid and, for a
 * shop, hangs the name on its board.
 */
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;
using static Tarnwick.Content.Scenery.SitePlan;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Scenery.Street.StreetPlan;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Buildings;

/// <summary>The rows of houses that line the street and close its ends, left to right as seen from the road.</summary>
internal static class Terraces
{
    // Shop names are laid out in pixels, like any other text.
    private const float MetresPerPixel = 0.01f;

    /// <summary>
    /// A row begins at Start and grows along its own +X, which Yaw turns together with the fronts.
    /// The rows at 180 degrees therefore begin at their high-x end and run toward lower x.
    /// </summary>
    private static readonly Row[] Rows =
    [
        new(new(-BlockEnd, Frontage), Yaw: 0f,
        [
            new(new(10f, 3, Peach, RoofStyle.Flat) { HasWindowBoxes = true, Accent = Navy }),
            new(new(8f, 2, Lilac, RoofStyle.Gabled) { Shop = Shop.Bakery, HasShutters = true, Accent = Plum }),
        ]),
        new(new(HomePlot.Max.X, Frontage), Yaw: 0f,
        [
            new(new(6f, 3, Cornflower, RoofStyle.Gabled) { Shop = Shop.Bookshop, IsOpenOnLeft = true, HasWindowBoxes = true }),
        ]),
        new(new(BlockEnd, FarFrontage), Yaw: 180f,
        [
            new(new(7f, 3, Peach, RoofStyle.Pitched) { HasShutters = true, Tiles = Terracotta }),
            new(new(6f, 2, Lilac, RoofStyle.Gabled) { Shop = Shop.Patisserie }),
            new(new(5f, 2, Mint, RoofStyle.Pitched) { HasWindowBoxes = true, Tiles = Terracotta, Accent = Butter }),
            new(new(7f, 3, Brick.Lighter(0.15f), RoofStyle.Flat) { Shop = Shop.Grocer, IsBrick = true }),
            new(new(6f, 2, Butter.Lighter(0.3f), RoofStyle.Gabled) { Shop = Shop.Cafe, HasShutters = true, Accent = Coral }),
            new(new(6f, 2, Rose, RoofStyle.Pitched) { Shop = Shop.Florist, HasWindowBoxes = true, IsOpenOnRight = true }),
        ]),
        new(new(Park.Min.X, FarFrontage), Yaw: 180f,
        [
            new(new(7f, 2, Sage, RoofStyle.Gabled) { HasWindowBoxes = true, IsOpenOnLeft = true, Accent = Coral }),
        ]),
    ];

    // The two ends of the street share these, in opposite orders.
    private static readonly House[] EndHouses =
    [
        new(new(8f, 2, Cornflower, RoofStyle.Pitched) { Tiles = Terracotta, Accent = Butter }),
        new(new(7f, 3, Rose, RoofStyle.Gabled)),
        new(new(8f, 3, Cream, RoofStyle.Pitched) { HasShutters = true, Tiles = Terracotta }),
        new(new(7f, 2, Mint, RoofStyle.Gabled) { Tiles = Terracotta, Accent = Plum }),
        new(new(8f, 3, Peach, RoofStyle.Flat) { Accent = Navy }),
    ];

    public static void Build(SceneObject parent)
    {
        // Repeats the five designs in an unbroken cycle: 3, 4, 0, 1, 2, 3, 4, 0, 1. The House
        // objects are shared, so both ends together need just five meshes.
        House[] end = [.. EndHouses[3..], .. EndHouses, .. EndHouses[..2]];
        // Half the length of an end row, here 68 / 2 = 34, which centres the first row on
        // CenterLine.
        var reach = end.Sum(house => house.Design.Width) / 2f;
        // At 90 degrees a row grows toward -Z, so it starts at the high end; at -90 it grows
        // toward +Z and starts at the low end. The second row is also shifted by 7 along -Z.
        Row[] ends =
        [
            new(new(CrossStreetFrontage, CenterLine + reach), Yaw: 90f, end),
            new(new(-CrossStreetFrontage, CenterLine - reach - 7f), Yaw: -90f, [.. end.Reverse()]),
        ];

        // At dusk the shop windows light the far pavement.
        var glow = parent.AddChild("Shop light", new(6f, 1.2f, FarFrontage));
        glow.Add(new Lamp { Size = new(28f, 2f, 1f), Reach = 4.5f, Color = Sand, Intensity = 0.8f, WaitsForDusk = true });

        foreach (var (start, yaw, houses) in Rows.Concat(ends))
        {
            var (row, x) = (parent.AddChild("Terrace", start.At(SitePlan.Ground), new(0f, yaw, 0f)), 0f);
            foreach (var house in houses)
            {
                // A model stands on the middle of its front, while x tracks its left edge. Widths
                // of 10 and 8 give centres at 5 and 14.
                Add(row, house, x + house.Design.Width / 2f);
                x += house.Design.Width;
            }
        }
    }

    private static void Add(SceneObject row, House house, float x)
    {
        var (design, half) = (house.Design, house.Design.Width / 2f);
        var model = row.AddModel(design.Shop?.Name ?? "House", house.Model, new(x, 0f, 0f));
        // The solid box stops at the eaves and 0.1 in front of the wall, so roofs, awnings and
        // window boxes are not part of it.
        model.MakeSolid(new(new(-half, 0f, -0.1f), new(half, design.Eaves, Townhouse.Depth)));
        if (design.Shop is not { } shop)
            return;

        var board = model.AddChild("Name", ShopfrontModel.NamePoint);
        board.LocalScale = new(MetresPerPixel);
        // Dividing by the scale turns metres into pixels: a house 8 wide gets a rectangle of 800
        // by 70, which the board's scale shrinks back to 8 by 0.7.
        board.Add(new UiRect { Size = new Vector2(design.Width, 0.7f) / MetresPerPixel });
        board.Add(new Canvas { Space = CanvasSpace.World });
        board.Add(new Label { Text = shop.Name, FontSize = 46f, IsBold = true, Color = Cream, Alignment = Alignment.Center });
    }

    private sealed record House(Townhouse Design)
    {
        /// <summary>
        /// Built once, on construction. A copy made using "with" would keep this mesh even if its
        /// Design were changed.
        /// </summary>
        public Mesh Model { get; } = TownhouseModel.Build(Design);
    }

    private sealed record Row(Vector2 Start, float Yaw, House[] Houses);
}
