/*
 * Defines the rooms, the offers that sell them and the links that order their opening. Offers and
 * links refer to the room objects declared first, and static initialisers run from top to bottom,
 * so the rooms must stay above both lists.
 */
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Content.Balance;

/// <summary>The laundry's rooms: what each costs, from which level, and which room must be open before it.</summary>
public static class RoomsForSale
{
    public static RoomConfig Start { get; } = Room("start");
    public static RoomConfig Left { get; } = Room("left");
    public static RoomConfig Right { get; } = Room("right");
    public static RoomConfig BackLeft { get; } = Room("back_left");
    public static RoomConfig BackRight { get; } = Room("back_right");

    /// <summary>
    /// The starting room has no offer. Left, written as level 3, is stored as level 2.
    /// </summary>
    public static IReadOnlyList<RoomUnlockable> Offers { get; } =
    [
        Offer(Left, level: 3, price: 350),
        Offer(Right, level: 6, price: 2000),
        Offer(BackLeft, level: 10, price: 4500),
        Offer(BackRight, level: 14, price: 8000),
    ];

    /// <summary>
    /// Links chain: the back left room needs the left one, which needs the start.
    /// </summary>
    public static IReadOnlyList<RoomConnection> Connections { get; } =
        [Way(Left, to: Start), Way(Right, to: Start), Way(BackLeft, to: Left), Way(BackRight, to: Right)];

    /// <summary>
    /// The id also forms the text keys, so "left" looks up loc_room_left and
    /// loc_room_left_description.
    /// </summary>
    private static RoomConfig Room(string id) => new(id, new($"loc_room_{id}", $"loc_room_{id}_description"));

    // Levels are written as the player sees them, from 1.
    private static RoomUnlockable Offer(RoomConfig room, int level, int price) =>
        new(room, level - 1, new(MoneyType.SOFT_MONEY_COIN, price));

    private static RoomConnection Way(RoomConfig from, RoomConfig to) => new(from.RoomID, to.RoomID);
}
