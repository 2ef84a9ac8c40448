/*
 * Builds the mesh and size of each good the cafe sells, once, when the static class is
 * initialised. The public properties call the private builders with a name and, where goods share
 * a shape, their colours and measures. Each builder chains parts onto a new MeshBuilder, where a
 * material set with Use applies to the parts that follow, and returns the built mesh in a
 * FoodModel. The size is worked out separately from the mesh, so a change to one has to be carried
 * into the other. Initialisers run from top to bottom, so colours come first, then single goods,
 * then the lists.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Cafe;

/// <summary>One of the cafe's goods, standing on its origin with its label toward -Z.</summary>
/// <param name="Size">Its width, height and depth, which its collider and the counter's places take.</param>
public sealed record FoodModel(string Name, Vector3 Size, Mesh Mesh);

/// <summary>The cafe's goods: coffees in their cups, cans of soda, bottles of juice and snacks, each told apart by shape and colour.</summary>
public static class CafeModels
{
    /// <summary>
    /// These colours must stay above the goods. Static initialisers run in the order they are
    /// written, and a builder called earlier would read a colour still at its default value.
    /// </summary>
    private static readonly Color Crema = Color.FromRgb(0xC98A4B);
    private static readonly Color DarkCoffee = Color.FromRgb(0x4A2C1D);
    private static readonly Color Milk = Color.FromRgb(0xE9D3B4);
    private static readonly Color Cocoa = Color.FromRgb(0x6B3E26);
    private static readonly Color Crust = Color.FromRgb(0xC58B4E);

    /// <summary>
    /// The numbers are the radius at the cup's shoulder and the full height with the saucer, and
    /// the colours are china, drink and band. The width follows from the radius: 0.045 gives a good
    /// 0.144 wide.
    /// </summary>
    public static FoodModel Americano { get; } = Cup("Americano", 0.045f, 0.1f, Cream, DarkCoffee, Teal);
    public static FoodModel Espresso { get; } = Cup("Espresso", 0.032f, 0.06f, Color.White, Crema, Navy);
    public static FoodModel Cappuccino { get; } = Cup("Cappuccino", 0.05f, 0.085f, Color.White, Milk, Coral, foam: true);
    public static FoodModel Latte { get; } = Glass("Latte", 0.038f, 0.14f, Milk, Crema);
    public static FoodModel Mocca { get; } = Cup("Mocca", 0.048f, 0.095f, Butter.Lighter(0.5f), Cocoa, Brick, foam: true);
    public static FoodModel BubbleCoffee { get; } = BubbleCup("Bubble coffee");

    /// <summary>
    /// Holds the same instances as the properties above, so it must stay below them; placed higher,
    /// it would collect nulls.
    /// </summary>
    public static IReadOnlyList<FoodModel> Coffees { get; } = [Americano, Espresso, Cappuccino, Latte, Mocca, BubbleCoffee];

    /// <summary>
    /// These goods have no property of their own, so they are reached only through this list. The
    /// word is written across the can's front at a fixed letter size, so a long one takes more of
    /// the curved face.
    /// </summary>
    public static IReadOnlyList<FoodModel> Sodas { get; } =
    [
        Can("Cola", Coral.Darker(0.25f), Color.White, "COLA"),
        Can("Lemon soda", Butter, Leaf, "LEMON"),
        Can("Orange soda", Coral.Lighter(0.1f), Butter, "FIZZ"),
        Can("Ginger beer", Leaf.Darker(0.2f), Cream, "GINGER"),
        Can("Cherry soda", Brick.Darker(0.15f), Coral.Lighter(0.5f), "CHERRY"),
        Can("Sparkling water", Mint.Lighter(0.3f), Teal, "AQUA"),
    ];

    /// <summary>
    /// The two builders read their colours differently: a bottle takes its juice and then its cap,
    /// a carton its main print and then the panel on its front.
    /// </summary>
    public static IReadOnlyList<FoodModel> Juices { get; } =
    [
        Bottle("Apple juice", Leaf.Lighter(0.3f), Leaf),
        Bottle("Orange juice", Butter.Darker(0.05f), Coral),
        Carton("Grape juice", Color.FromRgb(0x7A4C8C), Cream),
        Bottle("Pineapple juice", Butter.Lighter(0.2f), Teal),
        Carton("Mango juice", Coral.Lighter(0.25f), Butter),
        Carton("Multifruit juice", Mint, Coral),
    ];

    /// <summary>
    /// Each of these has its own builder with fixed measures, so only the crisps and the bar take
    /// colours from here.
    /// </summary>
    public static IReadOnlyList<FoodModel> Edibles { get; } =
    [
        Crisps("Crisps", Coral, Butter),
        Bar("Chocolate bar", Cocoa, Butter),
        Cookies("Cookies"),
        Muffin("Muffin"),
        Pretzel("Pretzel"),
        Sandwich("Sandwich"),
    ];

    // A cup on a saucer, with the drink in it and a handle on its right.
    private static FoodModel Cup(string name, float radius, float height, Color china, Color drink, Color band, bool foam = false)
    {
        // What is left above the saucer, which is 0.008 thick. Parts of the cup start from 0.008
        // and scale with this, so the lip lands exactly on the height: 0.008 + 0.092 = 0.1 for the
        // Americano. The height must therefore be more than 0.008.
        var body = height - 0.008f;
        // The lathe outline gives distance from the axis and height. It climbs the outside,
        // crosses the lip and comes down the inside to a floor at 0.3 of the body, which leaves
        // the cup hollow. The drink's disc has a radius of 0.94 because the inner wall is about
        // 0.95 wide at that level; a larger one would cut into the china. The handle's ends lie
        // within the thickness of the china, so no gap shows where they join.
        var mesh = new MeshBuilder()
            .Use(Material.Glossy)
            .Cylinder(Vector3.Zero, new(0f, 0.008f, 0f), radius * 1.6f, china, bevel: 0.003f, sides: 18)
            .Lathe(new(0f, 0.008f, 0f), [new(0f, 0f), new(radius * 0.7f, 0f), new(radius, body * 0.35f), new(radius * 1.05f, body), new(radius * 0.96f, body), new(radius * 0.9f, body * 0.4f), new(0f, body * 0.3f)], china, sides: 18)
            .Tube([new(radius * 0.98f, body * 0.8f, 0f), new(radius * 1.5f, body * 0.72f, 0f), new(radius * 1.4f, body * 0.3f, 0f), new(radius * 0.85f, body * 0.3f, 0f)], 0.005f, china, bendRadius: 0.01f, sides: 8)
            .Use(Material.Matte)
            .Cylinder(new(0f, 0.008f + body * 0.55f, 0f), new(0f, 0.008f + body * 0.66f, 0f), radius * 0.99f, band, sides: 18)
            .Disc(new(0f, 0.008f + body * 0.92f, 0f), Vector3.Up, radius * 0.94f, drink, sides: 18);
        // The call changes the builder itself, so its result can be dropped and the mesh is built
        // afterwards. The foam is centred just above the drink's surface, which hides its lower
        // half.
        if (foam)
            mesh.Ellipsoid(new(0f, 0.008f + body * 0.93f, 0f), new(radius * 0.8f, 0.008f, radius * 0.8f), Milk.Lighter(0.5f), sides: 12);
        // The saucer is the widest round part, at 1.6 radii from the axis, hence 3.2 radii across.
        return new(name, new(radius * 3.2f, height, radius * 3.2f), mesh.Build());
    }

    // A tall glass, its milk and coffee in layers.
    private static FoodModel Glass(string name, float radius, float height, Color milk, Color coffee)
    {
        // The coffee ends where the milk begins, at 0.45 of the height, so no gap shows between
        // them: 0.063 for the Latte. Both are 0.95 of the glass's radius, which keeps their walls
        // off the glass. The glass comes last so that its material covers the shell alone.
        var mesh = new MeshBuilder()
            .Cylinder(Vector3.Zero, new(0f, height * 0.45f, 0f), radius * 0.95f, coffee, sides: 16)
            .Cylinder(new(0f, height * 0.45f, 0f), new(0f, height * 0.85f, 0f), radius * 0.95f, milk, sides: 16)
            .Ellipsoid(new(0f, height * 0.86f, 0f), new(radius * 0.9f, 0.01f, radius * 0.9f), Color.White, sides: 12)
            .Use(Material.Glass)
            .Cylinder(Vector3.Zero, new(0f, height, 0f), radius, Color.White, bevel: 0.004f, sides: 16)
            .Build();
        return new(name, new(radius * 2f, height, radius * 2f), mesh);
    }

    // A clear cup with a lid, a fat straw and dark pearls at the bottom.
    private static FoodModel BubbleCup(string name)
    {
        // The height is that of the cup without its straw, which rises 0.06 further.
        const float radius = 0.04f, height = 0.15f;
        // The milk's cone is slightly narrower than the clear one around it: at its top, 0.12 up,
        // it is 0.038 against about 0.0386. Widening the milk would push it through the cup's
        // wall. The straw starts inside the milk and passes through the lid, so its lower end
        // stays hidden.
        var mesh = new MeshBuilder()
            .Cone(Vector3.Zero, new(0f, height * 0.8f, 0f), radius * 0.8f, radius * 0.95f, Milk, sides: 16)
            .Around(7, part => part.Sphere(new(radius * 0.45f, 0.012f, 0f), 0.011f, DarkCoffee, sides: 8))
            .Sphere(new(0f, 0.016f, 0f), 0.011f, DarkCoffee, sides: 8)
            .Use(Material.Glossy)
            .Cylinder(new(0f, height - 0.006f, 0f), new(0f, height + 0.004f, 0f), radius * 1.05f, Color.White, bevel: 0.003f, sides: 16)
            .Cylinder(new(0.008f, height * 0.3f, 0f), new(0.016f, height + 0.06f, 0f), 0.007f, Coral, sides: 8)
            .Use(Material.Glass)
            .Cone(Vector3.Zero, new(0f, height, 0f), radius * 0.82f, radius, Color.White, sides: 16)
            .Build();
        // The lid sets the width, at 1.05 radii each way, and the straw's tip sets the height:
        // 0.15 + 0.06 = 0.21.
        return new(name, new(radius * 2.1f, height + 0.06f, radius * 2.1f), mesh);
    }

    // A drinks can with a coloured body, a band and a word on the front.
    private static FoodModel Can(string name, Color body, Color band, string word)
    {
        const float radius = 0.033f, height = 0.122f;
        // The band stands 0.001 proud of the body, since two surfaces at the same depth would
        // flicker. The word is centred on the front, at -Z, 0.002 clear of the wall. It sits at
        // 0.049, below the band, which starts at 0.063.
        var mesh = new MeshBuilder()
            .Use(Material.Glossy)
            .Lathe(Vector3.Zero, [new(0f, 0f), new(radius * 0.8f, 0f), new(radius, 0.01f), new(radius, height - 0.014f), new(radius * 0.82f, height), new(0f, height)], body, sides: 18)
            .Use(Material.Chrome)
            .Cylinder(new(0f, height - 0.002f, 0f), new(0f, height + 0.001f, 0f), radius * 0.8f, Steel, sides: 18)
            .Box(new(0f, height + 0.002f, -0.008f), new(0.012f, 0.002f, 0.02f), Steel, bevel: 0.001f)
            .Use(Material.Matte)
            .Cylinder(new(0f, height * 0.52f, 0f), new(0f, height * 0.7f, 0f), radius + 0.001f, band, sides: 18)
            .Write(word, new(0f, height * 0.4f, -radius - 0.002f), 0.012f, Color.White)
            .Build();
        return new(name, new(radius * 2f, height, radius * 2f), mesh);
    }

    // A round bottle of juice with a label and a cap.
    private static FoodModel Bottle(string name, Color juice, Color cap)
    {
        const float radius = 0.032f, height = 0.18f;
        // The layers are nested by radius: juice at 0.95, label at 0.97 and glass at 1, with the
        // spot just outside the glass. Keep that order when changing one, or a layer will vanish
        // inside another. The cap starts at 0.86 of the height and the glass ends at 0.88, so the
        // overlap hides the joint.
        var mesh = new MeshBuilder()
            .Lathe(Vector3.Zero, [new(0f, 0f), new(radius * 0.95f, 0f), new(radius * 0.95f, height * 0.62f), new(radius * 0.4f, height * 0.82f), new(0f, height * 0.82f)], juice, sides: 16)
            .Use(Material.Glossy)
            .Cylinder(new(0f, height * 0.86f, 0f), new(0f, height, 0f), radius * 0.42f, cap, bevel: 0.003f, sides: 12)
            .Use(Material.Matte)
            .Cylinder(new(0f, height * 0.22f, 0f), new(0f, height * 0.5f, 0f), radius * 0.97f, Cream, sides: 16)
            .Spot(new(0f, height * 0.36f, -radius - 0.001f), 0.014f, juice.Darker(0.15f))
            .Use(Material.Glass)
            .Lathe(Vector3.Zero, [new(0f, 0f), new(radius, 0f), new(radius, height * 0.64f), new(radius * 0.44f, height * 0.84f), new(radius * 0.42f, height * 0.88f), new(0f, height * 0.88f)], Color.White, sides: 16)
            .Build();
        return new(name, new(radius * 2f, height, radius * 2f), mesh);
    }

    // A juice carton with a gabled top, a straw stuck to its side and a fruit on the front.
    private static FoodModel Carton(string name, Color print, Color panel)
    {
        var size = new Vector3(0.06f, 0.13f, 0.045f);
        // The body ends at 0.84 of the height, where both slopes begin, and they meet under the
        // ridge at 0.97. The back slope lists its corners as the front one turned half round, so
        // both run the same way seen from outside; reversing one would turn it to face inward.
        // Panel and fruit step forward by 0.001 each to stay apart.
        var mesh = new MeshBuilder()
            .Box(new(0f, size.Y * 0.42f, 0f), new(size.X, size.Y * 0.84f, size.Z), print, bevel: 0.004f)
            .Face([new(-size.X / 2f, size.Y * 0.84f, -size.Z / 2f), new(size.X / 2f, size.Y * 0.84f, -size.Z / 2f), new(size.X / 2f, size.Y * 0.97f, 0f), new(-size.X / 2f, size.Y * 0.97f, 0f)], print.Lighter(0.1f))
            .Face([new(size.X / 2f, size.Y * 0.84f, size.Z / 2f), new(-size.X / 2f, size.Y * 0.84f, size.Z / 2f), new(-size.X / 2f, size.Y * 0.97f, 0f), new(size.X / 2f, size.Y * 0.97f, 0f)], print.Darker(0.1f))
            .Box(new(0f, size.Y * 0.985f, 0f), new(size.X, 0.006f, 0.006f), print, bevel: 0.001f)
            .Patch(new(0f, size.Y * 0.42f, -size.Z / 2f - 0.001f), new(size.X * 0.8f, size.Y * 0.5f), panel)
            .Spot(new(0f, size.Y * 0.44f, -size.Z / 2f - 0.002f), 0.014f, print.Darker(0.1f))
            .Spot(new(0.006f, size.Y * 0.56f, -size.Z / 2f - 0.002f), 0.004f, Leaf)
            .Cylinder(new(size.X / 2f + 0.003f, size.Y * 0.1f, 0f), new(size.X / 2f + 0.003f, size.Y * 0.7f, 0f), 0.003f, Color.White, sides: 6)
            .Build();
        return new(name, size, mesh);
    }

    // A puffed bag of crisps, crimped at both ends.
    private static FoodModel Crisps(string name, Color bag, Color print)
    {
        var size = new Vector3(0.12f, 0.16f, 0.05f);
        // The puffed body reaches from about 0.01 to 0.15, and the crimps cover the first and last
        // 0.016 of the height, so its rounded ends are hidden in them.
        var mesh = new MeshBuilder()
            .Use(Material.Glossy)
            .Ellipsoid(new(0f, size.Y / 2f, 0f), new(size.X * 0.48f, size.Y * 0.44f, size.Z * 0.5f), bag, sides: 14)
            .Box(new(0f, size.Y - 0.008f, 0f), new(size.X * 0.96f, 0.016f, 0.012f), bag.Darker(0.1f), bevel: 0.003f)
            .Box(new(0f, 0.008f, 0f), new(size.X * 0.96f, 0.016f, 0.012f), bag.Darker(0.1f), bevel: 0.003f)
            .Use(Material.Matte)
            .Spot(new(0f, size.Y * 0.5f, -size.Z * 0.5f - 0.001f), 0.03f, print)
            .Spot(new(0f, size.Y * 0.5f, -size.Z * 0.5f - 0.002f), 0.018f, Crust)
            .Build();
        return new(name, size, mesh);
    }

    // A chocolate bar in its wrapper, standing on its long edge.
    private static FoodModel Bar(string name, Color wrapper, Color band)
    {
        var size = new Vector3(0.15f, 0.045f, 0.02f);
        // The steel sleeve is slightly taller and deeper than the bar, so it wraps round the
        // wrapper instead of sharing its faces. Band and word are moved 0.01 to the right, away
        // from that end. The word takes the wrapper's colour and lies 0.001 in front of the band.
        var mesh = new MeshBuilder()
            .Use(Material.Glossy)
            .Box(new(0f, size.Y / 2f, 0f), size, wrapper, bevel: 0.004f)
            .Box(new(-size.X * 0.42f, size.Y / 2f, 0f), new(size.X * 0.12f, size.Y * 1.04f, size.Z * 1.1f), Steel, bevel: 0.002f)
            .Use(Material.Matte)
            .Patch(new(0.01f, size.Y / 2f, -size.Z / 2f - 0.001f), new(size.X * 0.55f, size.Y * 0.5f), band)
            .Write("CHOC", new(0.01f, size.Y / 2f, -size.Z / 2f - 0.002f), 0.012f, wrapper)
            .Build();
        return new(name, size, mesh);
    }

    // A box of cookies, one of them on show on the front.
    private static FoodModel Cookies(string name)
    {
        var size = new Vector3(0.13f, 0.1f, 0.05f);
        // The panel covers heights 0.015 to 0.075, which leaves the strip above it for the title
        // at 0.086.
        var mesh = new MeshBuilder()
            .Box(new(0f, size.Y / 2f, 0f), size, Teal, bevel: 0.004f)
            .Patch(new(0f, size.Y * 0.45f, -size.Z / 2f - 0.001f), new(size.X * 0.85f, size.Y * 0.6f), Cream)
            .Spot(new(0f, size.Y * 0.45f, -size.Z / 2f - 0.002f), 0.024f, Crust)
            .Around(5, part => part.Spot(new(0.012f, size.Y * 0.47f, -size.Z / 2f - 0.003f), 0.004f, Cocoa))
            .Write("COOKIES", new(0f, size.Y * 0.86f, -size.Z / 2f - 0.002f), 0.01f, Color.White)
            .Build();
        return new(name, size, mesh);
    }

    // A muffin in a paper case, with chocolate drops on its dome.
    private static FoodModel Muffin(string name)
    {
        const float radius = 0.04f;
        // Facets are switched on for the paper case alone and off again before the dome, which
        // should look smooth. The dome is wider than the case's rim and starts below it, so it
        // hides the open top. The top drop ends at 0.084 + 0.006 = 0.09, the height given below.
        var mesh = new MeshBuilder()
            .Faceted()
            .Cone(Vector3.Zero, new(0f, 0.045f, 0f), radius * 0.8f, radius, Coral.Lighter(0.3f), sides: 14)
            .Faceted(false)
            .Ellipsoid(new(0f, 0.05f, 0f), new(radius * 1.12f, 0.035f, radius * 1.12f), Crust, sides: 14)
            .Around(6, part => part.Sphere(new(radius * 0.55f, 0.07f, 0f), 0.006f, Cocoa, sides: 6))
            .Sphere(new(0f, 0.084f, 0f), 0.006f, Cocoa, sides: 6)
            .Build();
        return new(name, new(radius * 2.2f, 0.09f, radius * 2.2f), mesh);
    }

    // A knotted pretzel, standing on its side on a paper napkin, salt on its crust.
    private static FoodModel Pretzel(string name)
    {
        const float thick = 0.011f;
        // Between Push and Pop, heights count from 0.058. The lowest crust then ends at 0.058 -
        // 0.045 - 0.011 = 0.002, sunk into the napkin so that it doesn't float, and the rings end
        // at 0.1, the stated height. Their centres are 0.044 apart, less than a ring's width, so
        // they cross.
        var mesh = new MeshBuilder()
            .Box(new(0f, 0.002f, 0f), new(0.12f, 0.004f, 0.06f), Color.White, bevel: 0.001f)
            .Push(new(0f, 0.058f, 0f))
            .Torus(new(-0.022f, 0.005f, 0f), Vector3.Back, 0.026f, thick, Crust.Darker(0.1f), sides: 14)
            .Torus(new(0.022f, 0.005f, 0f), Vector3.Back, 0.026f, thick, Crust.Darker(0.1f), sides: 14)
            .Tube([new(-0.04f, -0.045f, 0f), new(0f, -0.01f, -0.004f), new(0.04f, -0.045f, 0f)], thick, Crust.Darker(0.1f), bendRadius: 0.02f, sides: 10)
            .Around(6, part => part.Sphere(new(0.03f, 0.02f, -thick), 0.0025f, Color.White, sides: 4))
            .Pop()
            .Build();
        return new(name, new(0.12f, 0.1f, 0.06f), mesh);
    }

    // A sandwich cut in a triangle, in a clear wedge pack.
    private static FoodModel Sandwich(string name)
    {
        var size = new Vector3(0.12f, 0.12f, 0.06f);
        // One outline serves bread and filling, so the layers line up. It is 0.11 wide and 0.11
        // tall, which fits inside the pack, 0.12 wide and about 0.115 tall.
        Vector2[] wedge = [new(-0.055f, 0f), new(0.055f, 0f), new(0f, 0.11f)];
        var mesh = new MeshBuilder()
            .Extrude(new(0f, 0f, -0.012f), wedge, 0.012f, Cream.Darker(0.05f), bevel: 0.003f)
            .Extrude(new(0f, 0f, 0f), wedge, 0.01f, Leaf, bevel: 0.002f)
            .Extrude(new(0f, 0f, 0.012f), wedge, 0.012f, Cream.Darker(0.05f), bevel: 0.003f)
            .Use(Material.Glass)
            .Box(new(0f, size.Y * 0.48f, 0f), new(size.X, size.Y * 0.96f, size.Z), Color.White, bevel: 0.006f)
            .Use(Material.Matte)
            .Patch(new(0f, 0.015f, -size.Z / 2f - 0.001f), new(size.X * 0.7f, 0.02f), Butter)
            .Build();
        return new(name, size, mesh);
    }
}
