/*
 * Models the player's house, its front door and its garage. The front walls lie at Z zero and the
 * buildings extend toward +Z, so anything fixed to the front has a negative Z. House and Door are
 * built once, while Garage builds a new mesh on each call, for the width it is given.
 */
using Tarnwick.Content.Scenery.Street.Buildings;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Street.Home;

/// <summary>The player's house and its garage. Each stands on the middle of its front wall.</summary>
internal static class CottageModel
{
    public const float Width = 6.6f;
    public const float Depth = 6f;
    public const float Eaves = 3.1f;

    private const float Plinth = 0.4f;
    private const float GarageHeight = 2.7f;

    /// <summary>
    /// Must stay above House, which reads it while static initialisers run from top to bottom.
    /// </summary>
    private static readonly Color Wall = Peach.Lighter(0.25f);

    /// <summary>
    /// The brick plinth stands out 0.03 at the front and sides. A material holds until the next
    /// Use, so matte is set again after the bricks. Windows, shutters and boxes share one position
    /// and must move together.
    /// </summary>
    public static Mesh House { get; } = new MeshBuilder()
        .Block(new(-Width / 2f, Plinth, 0f), new(Width / 2f, Eaves, Depth), Wall)
        .Use(Patterns.Bricks).Block(new(-Width / 2f - 0.03f, 0f, -0.03f), new(Width / 2f + 0.03f, Plinth, Depth), Brick)
        .Use(Material.Matte)
        .GableRoof(new(0f, Eaves, Depth / 2f), new(Width, Depth), rise: 2.6f, Wall, Terracotta, Material.Matte)
        .Chimney(new(1.7f, Eaves + 0.9f, 2.2f))
        .RoundWindow(new(0f, Eaves + 1.15f, 0f))
        .Porch(default, Terracotta)
        .Mirrored(side => side
            .SashWindow(new(2.05f, 1.05f, 0f), isLit: true)
            .Shutters(new(2.05f, 1.05f, 0f), Teal)
            .WindowBox(new(2.05f, 1.05f, 0f)))
        .Build();

    /// <summary>
    /// A mesh apart from the house, so it can be placed as an object of its own.
    /// </summary>
    public static Mesh Door { get; } = new MeshBuilder().FrontDoor(new(0f, 0f, -0.04f), Coral).Build();

    /// <summary>
    /// Only the walls and the roof follow the width. The door frame is always 3 wide, so a narrower
    /// garage would leave it sticking out. Slats are 0.425 high and 0.435 apart, which leaves thin
    /// joints. The panes, centred at 1.97, fall within the top slat, from 1.76 to 2.185, and lie
    /// 0.01 in front of it.
    /// </summary>
    public static Mesh Garage(float width) => new MeshBuilder()
        .Use(Patterns.Bricks).Block(new(-width / 2f, 0f, 0f), new(width / 2f, GarageHeight, 4f), Brick.Lighter(0.1f))
        .Use(Material.Matte)
        .Block(new(-width / 2f, GarageHeight, -0.2f), new(width / 2f, GarageHeight + 0.2f, 4.1f), Chalk, bevel: 0.03f)
        .Block(new(-1.5f, 0f, -0.04f), new(1.5f, 2.3f, 0f), Chalk)
        .Row(5, new(0f, 0.435f, 0f), slat => slat.Block(new(-1.38f, 0.02f, -0.08f), new(1.38f, 0.445f, 0f), Teal, bevel: 0.02f))
        .Row(4, new(0.64f, 0f, 0f), pane => pane.Quad(new(-0.96f, 1.97f, -0.09f), Vector3.Back, new(0.44f, 0.22f), Pane))
        .Use(Material.GlowingAtDusk).Box(new(0f, 2.48f, -0.05f), new(0.4f, 0.14f, 0.12f), Cream, bevel: 0.04f)
        .Build();
}
