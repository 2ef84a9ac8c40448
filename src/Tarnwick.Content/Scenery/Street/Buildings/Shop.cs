/*
 * Describes the shops of the street: a name, a paint, an optional awning colour and a method that
 * models the goods. The ware methods are stored here as delegates and run later, when the
 * shopfront fills its shelves. The shopfront pushes a frame with its origin on the shelf before a
 * call, so a ware is modelled upward from y = 0 and around x = 0. The number passed in picks
 * shapes and colours by remainder, so a given shelf comes out the same on each build.
 */
using Tarnwick.Content.Scenery.Street.Furniture;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Buildings;

/// <param name="Ware">Models one thing for the window, about a foot wide, given its number along the shelves.</param>
internal sealed record Shop(string Name, Color Paint, Action<MeshBuilder, int> Ware)
{
    private static readonly Color[] Brights = [Coral, Butter, Teal, Lilac, Cream, Plum, Cornflower];

    public static Shop Bakery { get; } = new("Crumb & Co.", Brick.Darker(0.1f), Bake) { Awning = Butter };
    public static Shop Cafe { get; } = new("Café Juniper", Navy.Lighter(0.12f), Crockery) { Awning = Coral };
    public static Shop Florist { get; } = new("Posy’s", Hedgerow.Darker(0.15f), Bouquet) { Awning = Rose };
    public static Shop Bookshop { get; } = new("Quill & Page", Plum, Books);
    public static Shop Grocer { get; } = new("Pippin’s", Teal, Fruit) { Awning = Leaf };
    public static Shop Patisserie { get; } = new("Bon Bon", Coral.Darker(0.08f), Cake) { Awning = Mint };

    /// <summary>The colour of the awning's stripes, if there is one.</summary>
    public Color? Awning { get; init; }

    /// <summary>
    /// Wraps round the seven colours, so 7 gives Coral again. The number must not be negative,
    /// since its remainder would then fall outside the array.
    /// </summary>
    private static Color Bright(int number) => Brights[number % Brights.Length];

    private static void Bake(MeshBuilder mesh, int number)
    {
        // Numbers 1, 4, 7 and so on are three upright loaves, with the row starting one step left
        // to centre it. The others are a single round loaf, lighter when the number is odd.
        if (number % 3 == 1)
            mesh.Row(3, new(0.11f, 0f, 0f), loaf => loaf.Ellipsoid(new(-0.11f, 0.25f, 0f), new(0.05f, 0.27f, 0.05f), Timber, 6));
        else
            mesh.Ellipsoid(new(0f, 0.09f, 0f), new(0.2f, 0.13f, 0.13f), Timber.Lighter(number % 2 * 0.15f), sides: 8);
    }

    private static void Cake(MeshBuilder mesh, int number) => mesh
        .Cylinder(default, new(0f, 0.16f, 0f), 0.18f, Bright(number).Lighter(0.3f), sides: 8)
        .Cylinder(new(0f, 0.16f, 0f), new(0f, 0.28f, 0f), 0.12f, Chalk, sides: 8)
        .Sphere(new(0f, 0.31f, 0f), 0.04f, Coral, sides: 4);

    private static void Crockery(MeshBuilder mesh, int number) => mesh
        .Cone(default, new(0f, 0.2f, 0f), 0.08f, 0.13f, Bright(number), sides: 8)
        .Arc(new(0.11f, 0.11f, 0f), 0.06f, 0.018f, -100f, 80f, Bright(number));

    private static void Bouquet(MeshBuilder mesh, int number) => mesh
        .Cone(default, new(0f, 0.2f, 0f), 0.08f, 0.12f, Terracotta, sides: 6)
        .Add(Greenery.Blooms(Bright(number), new(0f, 0.28f, 0f)));

    private static void Books(MeshBuilder mesh, int number)
    {
        for (var i = 0; i < 4; i++)
        {
            // The squares of 0 to 3 leave remainders 0, 1, 1, 0 by three, so heights vary without
            // chance: number 0 gives 0.30, 0.36, 0.36, 0.30 and number 2 gives 0.42, 0.30, 0.30,
            // 0.42. Placing the box at half its height stands the book on the shelf.
            var height = 0.3f + (number + i * i) % 3 * 0.06f;
            mesh.Box(new(i * 0.1f - 0.15f, height / 2f, 0f), new(0.09f, height, 0.22f), Bright(number * 3 + i), bevel: 0f);
        }
    }

    /// <summary>
    /// One crate holds one kind of fruit, chosen by the number. The fruit sinks 0.025 below the
    /// rim, so it looks packed in.
    /// </summary>
    private static void Fruit(MeshBuilder mesh, int number) => mesh
        .Block(new(-0.2f, 0f, -0.13f), new(0.2f, 0.13f, 0.13f), Timber)
        .Row(3, new(0.125f, 0f, 0f), fruit => fruit
            .Sphere(new(-0.125f, 0.18f, -0.03f), 0.075f, (number % 3) switch { 0 => Coral, 1 => Butter, _ => Leaf }, sides: 5));
}
