/*
 * Builds the floor-standing furniture as static models, made once when the class is initialised
 * and placed through FurnishingModel. Short pieces are built in their property, longer ones in a
 * private method that returns the finished mesh. The builder keeps its state between calls: Use
 * sets the material for the parts after it, and Push moves the origin until its Pop, so both must
 * be set back before unrelated parts follow. Sizes are written by hand beside the meshes and must
 * be kept in step with them.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Furnishings;

/// <summary>The furniture that stands about the floor for the customers' comfort and the laundry's work.</summary>
public static class Pieces
{
    /// <summary>
    /// Mirrored repeats its parts across the middle, so two legs become four. The cup stands on the
    /// table's top at 0.455 and ends at 0.54, which is why the size is 0.55 high. The upper
    /// magazine starts at 0.471, just where the lower one ends.
    /// </summary>
    public static FurnishingModel CoffeeTable { get; } = new("Coffee table", new(0.9f, 0.55f, 0.56f), new MeshBuilder()
        .ShadeTowardFloor(0.3f, 0.12f)
        .Box(new(0f, 0.43f, 0f), new(0.9f, 0.05f, 0.56f), Furniture.Pine, bevel: 0.018f)
        .Box(new(0f, 0.14f, 0f), new(0.78f, 0.025f, 0.44f), Furniture.Pine.Darker(0.1f), bevel: 0.008f)
        .Mirrored(side => side
            .Box(new(0.39f, 0.2f, -0.22f), new(0.045f, 0.4f, 0.045f), Navy, bevel: 0.01f)
            .Box(new(0.39f, 0.2f, 0.22f), new(0.045f, 0.4f, 0.045f), Navy, bevel: 0.01f))
        .Box(new(-0.18f, 0.465f, -0.05f), new(0.22f, 0.012f, 0.3f), Coral, bevel: 0.003f, euler: new(0f, 12f, 0f))
        .Box(new(-0.16f, 0.477f, -0.04f), new(0.22f, 0.012f, 0.3f), Butter, bevel: 0.003f, euler: new(0f, -6f, 0f))
        .Use(Material.Glossy).Cylinder(new(0.22f, 0.455f, 0.06f), new(0.22f, 0.54f, 0.06f), 0.04f, Cream)
        .Use(Material.Matte)
        .GroundShadow(new(0.85f, 0.5f), strength: 0.25f)
        .Build());

    /// <summary>
    /// The plant's mesh comes from Plants, so a change to it there calls for a look at this size.
    /// </summary>
    public static FurnishingModel Fern { get; } = new("Potted fern", new(0.98f, 1.2f, 0.98f), new MeshBuilder()
        .Place(Plants.Houseplant, Vector3.Zero)
        .GroundShadow(new(0.5f, 0.5f), strength: 0.3f)
        .Build());

    public static FurnishingModel MagazineRack { get; } = new("Magazine rack", new(0.56f, 1.1f, 0.34f), MagazineRackMesh());

    /// <summary>
    /// The cabinet is 0.6 deep, but the round stud on its front reaches Z -0.325, so the size is
    /// 0.66 deep to take it in.
    /// </summary>
    public static FurnishingModel SoapDispenser { get; } = new("Soap dispenser", new(0.64f, 1.78f, 0.66f), SoapDispenserMesh());

    /// <summary>
    /// The depth comes from the round sack, 0.28 in radius, which bulges past the rails at 0.2.
    /// </summary>
    public static FurnishingModel LaundryCart { get; } = new("Laundry cart", new(0.7f, 0.98f, 0.56f), LaundryCartMesh());

    /// <summary>
    /// The table's top is at 0.89; the rest of the height is room for the towels on it.
    /// </summary>
    public static FurnishingModel FoldingTable { get; } = new("Folding table", new(1.5f, 1.14f, 0.72f), FoldingTableMesh());

    /// <summary>
    /// The height is that of the ball at the top: 1.76 plus its radius of 0.04.
    /// </summary>
    public static FurnishingModel CoatStand { get; } = new("Coat stand", new(0.56f, 1.8f, 0.56f), CoatStandMesh());

    /// <summary>
    /// The cabinet's 0.96 and the bottle's 0.4 make up the height.
    /// </summary>
    public static FurnishingModel WaterCooler { get; } = new("Water cooler", new(0.36f, 1.36f, 0.36f), WaterCoolerMesh());

    private static Mesh MagazineRackMesh()
    {
        var rack = new MeshBuilder().ShadeTowardFloor(0.4f, 0.12f)
            .Box(new(0f, 0.55f, 0.14f), new(0.56f, 1.1f, 0.05f), Furniture.Pine, bevel: 0.012f)
            .Box(new(0f, 0.03f, 0f), new(0.56f, 0.06f, 0.34f), Furniture.Pine.Darker(0.15f), bevel: 0.01f);
        // One colour for each place, three rows of two. More rows would start the colours over.
        Color[] covers = [Coral, Mint, Butter, Teal, Cream, Coral.Lighter(0.3f)];
        for (var row = 0; row < 3; row++)
        {
            // The rows stand at 0.22, 0.54 and 0.86.
            var y = 0.22f + row * 0.32f;
            // The front lip's lower edge and the shelf's upper face are both at y - 0.05, so they
            // meet without a gap. The results are dropped because the calls add to the same
            // builder.
            rack.Box(new(0f, y, -0.1f), new(0.54f, 0.1f, 0.02f), Furniture.Pine.Lighter(0.08f), bevel: 0.005f)
                .Box(new(0f, y - 0.06f, -0.02f), new(0.54f, 0.02f, 0.2f), Furniture.Pine.Darker(0.05f), bevel: 0.004f);
            for (var slot = 0; slot < 2; slot++)
            {
                // The last place, row 2 and slot 1, takes index 5, the end of the list; the
                // remainder keeps the index in range if rows are added.
                var cover = covers[(row * 2 + slot) % covers.Length];
                // Each magazine is drawn about its own leaning origin, at X -0.13 or 0.13. The Pop
                // must stay in the loop, or the next one would be placed from this one's tilt. The
                // cover is 0.014 thick, so the patches at -0.0075 lie half a millimetre in front
                // of it.
                rack.Push(new(-0.13f + slot * 0.26f, y + 0.08f, -0.02f), new(-14f, 0f, 0f))
                    .Box(Vector3.Zero, new(0.22f, 0.28f, 0.014f), cover, bevel: 0.003f)
                    .Patch(new(0f, 0.08f, -0.0075f), new(0.16f, 0.04f), Navy)
                    .Patch(new(-0.03f, -0.04f, -0.0075f), new(0.1f, 0.1f), cover.Darker(0.25f))
                    .Pop();
            }
        }

        return rack.GroundShadow(new(0.5f, 0.3f), strength: 0.25f).Build();
    }

    private static Mesh SoapDispenserMesh()
    {
        // The front face is at Z -0.3. The sign's board reaches -0.305, and its word lies 2 mm
        // beyond that.
        var machine = new MeshBuilder().ShadeTowardFloor(0.6f, 0.14f)
            .Box(new(0f, 0.89f, 0f), new(0.64f, 1.78f, 0.6f), Coral, bevel: 0.03f)
            .Box(new(0f, 1.66f, -0.295f), new(0.56f, 0.16f, 0.02f), Cream, bevel: 0.01f)
            .Write("SOAP", new(0f, 1.66f, -0.307f), 0.09f, Coral)
            .Use(Material.Glass).Box(new(-0.07f, 1.06f, -0.3f), new(0.42f, 0.82f, 0.02f), Mint.Lighter(0.4f), bevel: 0.01f)
            .Use(Material.Matte);
        // The remainder below is written as 4, so it must change with the length of this list.
        Color[] packs = [Teal, Butter, Mint, Cream];
        for (var row = 0; row < 4; row++)
        {
            // The shelves stand at 0.72, 0.92, 1.12 and 1.32, all within the window's height of
            // 0.65 to 1.47.
            machine.Box(new(-0.07f, 0.72f + row * 0.2f, -0.2f), new(0.4f, 0.012f, 0.16f), Steel, bevel: 0f);
            // Adding row and column shifts the colours by one on each shelf, so packs side by side
            // or one above another differ: row 3 goes Cream, Teal, Butter. The columns are centred
            // on -0.07, as the shelf is.
            for (var column = 0; column < 3; column++)
                machine.Box(new(-0.2f + column * 0.13f, 0.78f + row * 0.2f, -0.21f), new(0.09f, 0.11f, 0.06f), packs[(row + column) % 4], bevel: 0.012f);
        }

        // The controls keep to the right of the window, whose edge is at X 0.14. The panel, the
        // lit display and the stud each reach further out than the one before, to -0.31, -0.316
        // and -0.325, so none is buried.
        return machine
            .Box(new(0.22f, 1.1f, -0.3f), new(0.12f, 0.44f, 0.02f), Navy, bevel: 0.01f)
            .Use(Material.Glowing).Box(new(0.22f, 1.24f, -0.312f), new(0.08f, 0.05f, 0.008f), Mint, bevel: 0f)
            .Use(Material.Chrome).Cylinder(new(0.22f, 1.06f, -0.31f), new(0.22f, 1.06f, -0.325f), 0.022f, Steel)
            .Use(Material.Matte)
            .Box(new(-0.07f, 0.42f, -0.28f), new(0.4f, 0.14f, 0.06f), Navy, bevel: 0.02f)
            .Box(new(-0.07f, 0.42f, -0.305f), new(0.3f, 0.05f, 0.02f), Asphalt, bevel: 0.01f)
            .GroundShadow(new(0.64f, 0.6f), strength: 0.3f)
            .Build();
    }

    private static Mesh LaundryCartMesh()
    {
        // Chrome holds for the whole frame, up to the switch to Matte before the wheels.
        var cart = new MeshBuilder().ShadeTowardFloor(0.4f, 0.1f).Use(Material.Chrome);
        // Posts, side rails and wheels are mirrored. The handle and the lower bars cross the
        // middle, so they are drawn once at full width; mirrored, they would be doubled. The
        // wheels' centres are one radius above the floor. The sack's outline starts at 0.42 and
        // rises 0.5, which brings its mouth level with the rails at 0.92, and the washing is
        // centred near that height so that its lower half is sunk in the sack.
        cart.Mirrored(side => side
                .Cylinder(new(0.3f, 0.07f, -0.2f), new(0.3f, 0.92f, -0.2f), 0.013f, Steel)
                .Cylinder(new(0.3f, 0.07f, 0.2f), new(0.3f, 0.92f, 0.2f), 0.013f, Steel)
                .Cylinder(new(0.3f, 0.92f, -0.2f), new(0.3f, 0.92f, 0.2f), 0.013f, Steel))
            .Tube([new(-0.3f, 0.92f, 0.2f), new(-0.3f, 0.96f, 0.2f), new(0.3f, 0.96f, 0.2f), new(0.3f, 0.92f, 0.2f)], 0.014f, Steel, bendRadius: 0.03f)
            .Cylinder(new(-0.3f, 0.12f, -0.2f), new(0.3f, 0.12f, -0.2f), 0.012f, Steel)
            .Cylinder(new(-0.3f, 0.12f, 0.2f), new(0.3f, 0.12f, 0.2f), 0.012f, Steel)
            .Use(Material.Matte)
            .Mirrored(side => side
                .Cylinder(new(0.3f, 0.04f, -0.2f), new(0.32f, 0.04f, -0.2f), 0.04f, Asphalt)
                .Cylinder(new(0.3f, 0.04f, 0.2f), new(0.32f, 0.04f, 0.2f), 0.04f, Asphalt));

        // A canvas sack that sags between the rails, heaped with washing.
        return cart
            .Lathe(new(0f, 0.42f, 0f), [new(0.16f, 0f), new(0.26f, 0.2f), new(0.28f, 0.5f), new(0f, 0.5f)], Mint.Darker(0.1f), sides: 12)
            .Faceted()
            .Ellipsoid(new(-0.08f, 0.9f, 0f), new(0.16f, 0.07f, 0.14f), Coral, sides: 8)
            .Ellipsoid(new(0.1f, 0.91f, 0.04f), new(0.15f, 0.06f, 0.13f), Cream, sides: 8)
            .Ellipsoid(new(0.02f, 0.93f, -0.08f), new(0.12f, 0.05f, 0.1f), Butter, sides: 8)
            .Faceted(false)
            .GroundShadow(new(0.66f, 0.46f), strength: 0.25f)
            .Build();
    }

    private static Mesh FoldingTableMesh()
    {
        // The top's upper face is at 0.87 + 0.02 = 0.89, where the towels and the folded piece
        // rest; moving the top means moving them as well. The legs lean inward as they rise and
        // end inside the frame under the top, which hides their ends.
        var table = new MeshBuilder().ShadeTowardFloor(0.4f, 0.1f)
            .Box(new(0f, 0.87f, 0f), new(1.5f, 0.04f, 0.72f), Cream, bevel: 0.015f)
            .Box(new(0f, 0.84f, 0f), new(1.42f, 0.03f, 0.64f), Steel.Darker(0.1f), bevel: 0.005f)
            .Use(Material.Chrome)
            .Mirrored(side => side
                .Cylinder(new(0.62f, 0f, -0.3f), new(0.6f, 0.84f, -0.28f), 0.018f, Steel)
                .Cylinder(new(0.62f, 0f, 0.3f), new(0.6f, 0.84f, 0.28f), 0.018f, Steel)
                .Cylinder(new(0.61f, 0.25f, -0.3f), new(0.61f, 0.25f, 0.3f), 0.012f, Steel))
            .Use(Material.Matte)
            .Place(Furniture.Towels, new(-0.35f, 0.89f, 0.05f))
            .Place(Furniture.Towels, new(0.05f, 0.89f, -0.08f), yaw: 12f)
            .Box(new(0.48f, 0.9f, 0.02f), new(0.36f, 0.02f, 0.28f), Coral.Lighter(0.2f), bevel: 0.006f, euler: new(0f, -8f, 0f));
        return table.GroundShadow(new(1.4f, 0.64f), strength: 0.28f).Build();
    }

    private static Mesh CoatStandMesh()
    {
        // One hook is drawn toward +Z and repeated at quarter turns about the post. The coat at Z
        // -0.19 and the scarf at X 0.19 are placed by hand under two of those turns, so another
        // number of hooks could leave them hanging from nothing.
        var stand = new MeshBuilder().ShadeTowardFloor(0.3f, 0.1f)
            .Cylinder(new(0f, 0f, 0f), new(0f, 0.04f, 0f), 0.2f, Navy, bevel: 0.012f, sides: 20)
            .Cylinder(new(0f, 0.04f, 0f), new(0f, 1.74f, 0f), 0.022f, Furniture.Pine.Darker(0.2f), sides: 10)
            .Sphere(new(0f, 1.76f, 0f), 0.04f, Furniture.Pine.Darker(0.2f), sides: 10)
            .Around(4, hook => hook.Tube([new(0f, 1.6f, 0.02f), new(0f, 1.63f, 0.16f), new(0f, 1.7f, 0.2f)], 0.014f, Furniture.Pine.Darker(0.3f), bendRadius: 0.04f)
                .Sphere(new(0f, 1.7f, 0.2f), 0.02f, Butter, sides: 8));

        // A coat and a scarf left on two of the hooks.
        return stand
            .Box(new(0f, 1.28f, -0.19f), new(0.3f, 0.62f, 0.07f), Coral, bevel: 0.03f, euler: new(6f, 0f, 0f))
            .Box(new(0f, 1.56f, -0.19f), new(0.2f, 0.1f, 0.08f), Coral.Darker(0.15f), bevel: 0.03f)
            .Box(new(0.19f, 1.42f, 0f), new(0.05f, 0.42f, 0.14f), Mint, bevel: 0.02f, euler: new(0f, 0f, -5f))
            .GroundShadow(new(0.42f, 0.42f), strength: 0.3f)
            .Build();
    }

    /// <summary>
    /// The bottle's outline is measured from the cabinet's top at 0.96: a narrow neck for 4 cm,
    /// then the wide body, closed on the axis at 0.4. Glass is set for the bottle alone and put
    /// back to Matte before the shadow.
    /// </summary>
    private static Mesh WaterCoolerMesh() => new MeshBuilder().ShadeTowardFloor(0.5f, 0.12f)
        .Box(new(0f, 0.48f, 0f), new(0.34f, 0.96f, 0.34f), Cream, bevel: 0.03f)
        .Box(new(0f, 0.68f, -0.16f), new(0.24f, 0.18f, 0.04f), Steel, bevel: 0.012f)
        .Box(new(-0.06f, 0.72f, -0.18f), new(0.05f, 0.05f, 0.04f), Coral, bevel: 0.01f)
        .Box(new(0.06f, 0.72f, -0.18f), new(0.05f, 0.05f, 0.04f), Teal, bevel: 0.01f)
        .Box(new(0f, 0.6f, -0.16f), new(0.2f, 0.02f, 0.06f), Asphalt, bevel: 0.004f)
        .Use(Material.Glass)
        .Lathe(new(0f, 0.96f, 0f), [new(0.05f, 0f), new(0.05f, 0.04f), new(0.15f, 0.1f), new(0.155f, 0.34f), new(0.12f, 0.4f), new(0f, 0.4f)], Mint.Lighter(0.2f), sides: 16)
        .Use(Material.Matte)
        .GroundShadow(new(0.34f, 0.34f), strength: 0.3f)
        .Build();
}
