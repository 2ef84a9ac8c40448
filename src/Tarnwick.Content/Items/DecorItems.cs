/*
 * Makes the wall pieces, the rug and the lamps as item configs, through
 * FurnishingItems.Decoration, which gives each an icon, a placeable prefab and a tip bonus.
 * Catalogue joins Decor and Lights to its families and Unlocks to its ranks. The lists hold the
 * objects declared above them, and static initialisers run in written order, so an item must come
 * before its list.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Game.Unlocks;

namespace Tarnwick.Content.Items;

/// <summary>What dresses the walls and the floor, and the lamps.</summary>
public static class DecorItems
{
    public static ItemConfig BubblePoster { get; } = OnWall("bubblePoster", DecorModels.BubblePoster, price: 25, tip: 0.01f);
    public static ItemConfig SockPoster { get; } = OnWall("sockPoster", DecorModels.SockPoster, price: 25, tip: 0.01f);
    public static ItemConfig WallClock { get; } = OnWall("wallClock", DecorModels.WallClock, price: 35, tip: 0.01f);

    /// <summary>
    /// Goes straight to Decoration, since OnWall would mount it on a wall.
    /// </summary>
    public static ItemConfig Rug { get; } = FurnishingItems.Decoration(
        ItemType.DECOR, "rug", DecorModels.Rug, new(DecorModels.Rug.Size, SurfaceType.Decor) { Snaps = false }, price: 60, tip: 0.02f);

    public static IReadOnlyList<ItemConfig> Decor { get; } = [BubblePoster, SockPoster, WallClock, Rug];

    public static ItemConfig PendantLamp { get; } = FurnishingItems.Decoration(
        ItemType.LIGHT, "pendantLamp", LightModels.Pendant, new(LightModels.Pendant.Size, SurfaceType.Decor) { Mount = Mount.Ceiling, Snaps = false },
        price: 55, tip: 0.02f);

    /// <summary>
    /// Passes LIGHT in place of OnWall's default type, DECOR.
    /// </summary>
    public static ItemConfig WallLamp { get; } = OnWall("wallLamp", LightModels.Sconce, price: 40, tip: 0.02f, ItemType.LIGHT);

    public static IReadOnlyList<ItemConfig> Lights { get; } = [PendantLamp, WallLamp];

    /// <summary>
    /// The number is the level, and the entries need not be sorted by it.
    /// </summary>
    public static IReadOnlyList<UnlockableContentBase> Unlocks { get; } =
    [
        Furnishing.Unlock(0, BubblePoster),
        Furnishing.Unlock(1, SockPoster),
        Furnishing.Unlock(1, WallClock),
        Furnishing.Unlock(2, Rug),
        Furnishing.Unlock(1, PendantLamp),
        Furnishing.Unlock(2, WallLamp),
    ];

    private static ItemConfig OnWall(string key, FurnishingModel model, int price, float tip, ItemType type = ItemType.DECOR) =>
        FurnishingItems.Decoration(type, key, model, new(model.Size, SurfaceType.Decor) { Mount = Mount.Wall }, price, tip);
}
