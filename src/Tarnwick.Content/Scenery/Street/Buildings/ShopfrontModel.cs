/*
 * Models the ground floor front of a shop into the mesh of its house. Add works out where the
 * posts, window and door bay fall from the width of the house, builds the frame and the door, then
 * leaves the display to AddWindow and the optional stripes to AddAwning. Coordinates are those of
 * the house: x = 0 is its middle, z = 0 its front wall, and the display reaches back to Recess,
 * where the masonry of the house begins.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;

namespace Tarnwick.Content.Scenery.Street.Buildings;

/// <summary>A window with two shelves of wares, a door to its right, a name board and an awning.</summary>
internal static class ShopfrontModel
{
    /// <summary>How deep the window display is.</summary>
    public const float Recess = 0.7f;

    /// <summary>The masonry left standing at either side.</summary>
    public const float Pier = 0.4f;

    private const float Post = 0.22f;
    private const float DoorBay = 1.3f;
    private const float Sill = 0.7f;
    private const float Shelf = 1.4f;
    private const float Lintel = 2.75f;
    private const float BoardTop = 3.45f;
    private const float BoardFront = -0.16f;
    /// <summary>
    /// The least room given to one ware; the real spacing stretches to fill the window.
    /// </summary>
    private const float WareSpacing = 0.5f;

    private static readonly Material Indoors = Windows.Lit with { Glow = 0.7f };

    /// <summary>
    /// The middle of the name board, 0.02 in front of its face so that the lettering is not buried
    /// in the paint.
    /// </summary>
    public static Vector3 NamePoint => new(0f, (Lintel + BoardTop) / 2f, BoardFront - 0.02f);

    public static void Add(MeshBuilder mesh, Shop shop, float houseWidth)
    {
        var half = houseWidth / 2f - Pier;
        // The inner edges of the window. A house 8 wide has half = 3.6, so the window runs from
        // -3.38 to 1.86 and the door bay fills the 1.3 between the last two posts. Piers, posts
        // and door use up 2.76 in all, so a house must be wider than that to have a window.
        var (left, right) = (Post - half, half - DoorBay - 2f * Post);
        mesh.Block(new(-half - 0.1f, Lintel, BoardFront), new(half + 0.1f, BoardTop, Recess), shop.Paint, bevel: 0.02f)
            .Block(new(-half - 0.18f, BoardTop, BoardFront - 0.1f), new(half + 0.18f, Townhouse.GroundStorey, 0.1f), Chalk)
            .Mirrored(side => side.Block(new(half - Post, 0f, -0.08f), new(half, Lintel, Recess), shop.Paint))
            .Block(new(right, 0f, -0.08f), new(right + Post, Lintel, Recess), shop.Paint)
            .Block(new(right + Post, 0f, 0.1f), new(half - Post, Lintel, Recess), shop.Paint.Darker(0.15f))
            .Block(new(right + Post, 0f, -0.06f), new(half - Post, 0.04f, 0.1f), Stone)
            .GlazedDoor(new(half - Post - DoorBay / 2f, 0f, 0.1f), shop.Paint.Lighter(0.15f));
        AddWindow(mesh, shop, left, right);
        if (shop.Awning is { } stripe)
            AddAwning(mesh, half, stripe);
    }

    private static void AddWindow(MeshBuilder mesh, Shop shop, float left, float right)
    {
        // The back wall glows and is drawn last here, with Matte set again after it, so that the
        // wares do not glow too.
        var (middle, width) = ((left + right) / 2f, right - left);
        var (panelling, wallpaper) = (shop.Paint.Darker(0.14f), Color.Lerp(Sand, shop.Paint, 0.15f));
        mesh.Block(new(left, 0f, -0.03f), new(right, Sill - 0.06f, Recess), shop.Paint)
            .Block(new(left, Sill - 0.06f, -0.12f), new(right, Sill, Recess), Chalk)
            .Block(new(left, Shelf - 0.05f, 0.2f), new(right, Shelf, Recess), Timber)
            .Block(new(left, 2.15f, -0.02f), new(right, 2.21f, 0.04f), Chalk)
            .Row(3, new(width / 3f, 0f, 0f), panel => panel
                .Quad(new(left + width / 6f, 0.33f, -0.04f), Vector3.Back, new(width / 3f - 0.2f, 0.36f), panelling))
            .Row(2, new(width / 3f, 0f, 0f), bar => bar
                .Box(new(left + width / 3f, (Sill + Lintel) / 2f, 0f), new(0.06f, Lintel - Sill, 0.07f), Chalk, bevel: 0f))
            .Use(Indoors)
            .Quad(new(middle, (Sill + Lintel) / 2f, Recess - 0.02f), Vector3.Back, new(width, Lintel - Sill), wallpaper)
            .Use(Material.Matte);

        // A window 3.24 wide holds 6 wares on each of two levels, 0.54 apart. A window too narrow
        // for one gives 0 and skips the loop, and with it the division by count.
        var count = (int)(width / WareSpacing);
        for (var i = 0; i < 2 * count; i++)
        {
            var x = left + (i % count + 0.5f) / count * width;
            // The first count wares stand on the sill and the rest on the shelf, further back.
            // Adding i / count skips a number between the levels: with 6 to a level, the sill gets
            // 0 to 5 and the shelf 7 to 12. A ware returns nothing, so the pop is done here and
            // must follow each push.
            shop.Ware(mesh.Push(i < count ? new(x, Sill, 0.25f) : new(x, Shelf, 0.42f)), i + i / count);
            mesh.Pop();
        }
    }

    private static void AddAwning(MeshBuilder mesh, float half, Color stripe)
    {
        const float Reach = 1.1f, Drop = 0.38f, Hem = 0.17f;
        // The count is odd so that both outer stripes have the awning's colour. With half = 3.6 it
        // is 17 stripes, each 0.42 wide.
        var count = (int)(half / 0.42f) * 2 + 1;
        var width = 2f * half / count;
        // The side view of the cloth, with x pointing away from the wall: down the slope, down the
        // hem, and back along the underside.
        Vector2[] section =
            [new(0f, 0f), new(Reach, -Drop), new(Reach, -Drop - Hem), new(Reach - 0.03f, -Drop - 0.03f), new(0f, -0.05f)];
        // The quarter turn points the section's x toward the street and lays the extrusion along
        // the shopfront.
        mesh.Push(new(0f, Lintel + 0.02f, BoardFront), new(0f, 90f, 0f));
        for (var i = 0; i < count; i++)
            mesh.Extrude(new(0f, 0f, (i + 0.5f) * width - half), section, width, i % 2 == 0 ? stripe : Chalk);
        mesh.Pop();
    }
}
