/*
 * Lists the rooms of the laundry with their outlines, colours, openings and wall hangings.
 * RoomBuilder turns a plan into objects, while RoomLining merges the hangings into the wall meshes
 * the first time a plan's Lining is read. Listing a plan therefore builds its hangings' models but
 * not yet its walls. A plan needs exactly one Fittings.Clock, or ClockHands.Build throws.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises.Rooms;

internal static class RoomPlans
{
    private const float Tile = 0.5f;
    /// <summary>
    /// A poster is 1.04 tall, so at this height it spans 1.43 to 2.47, between the dado moulding,
    /// which ends at 1.24, and the pipe brackets, which start at 2.78.
    /// </summary>
    private const float EyeLevel = 1.95f;

    /// <summary>
    /// This and the other colours and floors must stay above All, whose initializer reads them;
    /// static initializers run in the order they are written.
    /// </summary>
    private static readonly Color Sky = Color.FromRgb(0x9CC7E8);
    private static readonly Color Lagoon = Color.Lerp(Teal, Mint, 0.45f);
    private static readonly Color Blush = Coral.Lighter(0.45f);
    /// <summary>
    /// Shared by the starting room and the back left room, so a change shows in both.
    /// </summary>
    private static readonly Material MintFloor = Patterns.Chequers(Cream, Mint, Tile);
    private static readonly Material GreyFloor = Patterns.Chequers(Cream, Steel, Tile);

    // Walls are named as seen from the street.
    private static Vector3 Near => Vector3.Back;
    /// <summary>
    /// Hangings are matched to walls by comparing these directions with Carving.Sides, so one that
    /// points anywhere else would not be shown.
    /// </summary>
    private static Vector3 Far => Vector3.Forward;
    private static Vector3 Left => Vector3.Left;
    private static Vector3 Right => Vector3.Right;

    /// <summary>
    /// Pipes take the outline's Width on a far wall and its Height on a left or right one, because
    /// a rectangle's Height runs along the world's Z: the left room is 6 by 7, and its left wall is
    /// 7 long. Across is measured for someone who faces the wall, so on a near wall it grows toward
    /// -X: the noticeboard at -2 in the back left room, whose middle is at X -5, hangs at X -3.
    /// </summary>
    public static IReadOnlyList<RoomPlan> All { get; } =
    [
        new()
        {
            // Having no Arch, this room is built open and gets no boards.
            Name = "Starting room", Outline = SitePlan.StartingRoom, Floor = MintFloor, Dado = Lagoon, Trim = Teal,
            Hangings =
            [
                new(Fittings.Pipes(SitePlan.StartingRoom.Width), Far, 0f, 0f),
                new(Fittings.Clock, Far, 0f, 2.25f),
                new(Posters.Fresh, Far, -2.5f, EyeLevel),
                new(Murals.Bubbles, Far, -1.3f, 2.05f),
                new(Fittings.Vent, Far, 2.5f, 2.45f),
                new(Posters.LostSock, Left, -2.45f, EyeLevel),
                new(Fittings.FuseBox, Left, 2.5f, 1.8f),
                new(Posters.Suds, Right, -2.45f, EyeLevel),
                new(Fittings.Noticeboard, Right, 2.45f, 1.85f),
            ],
        },
        new()
        {
            Name = "Left room", Outline = SitePlan.LeftRoom, Floor = GreyFloor, Dado = Blush, Trim = Coral.Darker(0.12f),
            Arch = Openings.LeftArch, Window = Openings.LeftWindow,
            Hangings =
            [
                new(Fittings.Pipes(SitePlan.LeftRoom.Height), Left, 0f, 0f),
                new(Murals.WashingLine, Left, 0f, 2.35f),
                new(Posters.Suds, Far, 2.2f, EyeLevel),
                new(Fittings.Clock, Right, 2.45f, 2.25f),
            ],
        },
        new()
        {
            Name = "Right room", Outline = SitePlan.RightRoom, Floor = GreyFloor, Dado = Butter.Lighter(0.15f), Trim = Teal,
            Arch = Openings.RightArch, Window = Openings.RightWindow,
            Hangings =
            [
                new(Fittings.Pipes(SitePlan.RightRoom.Height), Right, 0f, 0f),
                new(Posters.Fresh, Right, -1.5f, EyeLevel),
                new(Murals.Bubbles, Right, 0f, 2f),
                new(Posters.LostSock, Right, 1.5f, EyeLevel),
                new(Fittings.Vent, Far, -2.2f, 2.45f),
                new(Fittings.Clock, Left, -2.45f, 2.25f),
            ],
        },
        new()
        {
            Name = "Back left room", Outline = SitePlan.BackLeftRoom, Floor = MintFloor, Dado = Sky, Trim = Navy.Lighter(0.2f),
            Arch = Openings.BackLeftArch,
            Hangings =
            [
                new(Fittings.Pipes(SitePlan.BackLeftRoom.Width), Far, 0f, 0f),
                new(Murals.Bubbles, Far, -3f, 2f),
                new(Posters.Suds, Far, -1.4f, EyeLevel),
                new(Fittings.Clock, Far, 0.4f, 2.25f),
                new(Posters.Fresh, Far, 2.4f, EyeLevel),
                new(Murals.WashingLine, Right, 0f, 2.45f),
                new(Fittings.Vent, Left, 0f, 2.45f),
                new(Fittings.Noticeboard, Near, -2f, 1.85f),
            ],
        },
        new()
        {
            Name = "Back right room", Outline = SitePlan.BackRightRoom, Floor = GreyFloor, Dado = Mint, Trim = Teal,
            Arch = Openings.BackRightArch,
            Hangings =
            [
                new(Fittings.Pipes(SitePlan.BackRightRoom.Width), Far, 0f, 0f),
                new(Murals.WashingLine, Far, 1.5f, 2.35f),
                new(Fittings.Clock, Far, -2.2f, 2.25f),
                new(Posters.LostSock, Left, -0.8f, EyeLevel),
                new(Posters.Suds, Left, 0.8f, EyeLevel),
                new(Fittings.FuseBox, Right, 0f, 1.8f),
                new(Murals.Bubbles, Near, 2f, 2.1f),
            ],
        },
    ];
}
