/*
 * Plays a new laundry through saving and relaunching, and checks that its first furniture and
 * stock come back. Both tests start a new game, change something about the rack, relaunch and
 * continue. AssertFurnished compares the scene with FirstRoom.Items and is run again after the
 * relaunch, so the same table is the measure before and after. Scene objects and services have to
 * be fetched anew once the game has been relaunched.
 */
using Tarnwick.Content.Items;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Grids;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Saves.Storages.Player;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Content.Items;

public sealed class FirstRoomTests
{
    private const int Stocked = 3;

    [Fact]
    public void A_new_laundry_has_its_register_and_rack_in_place_and_keeps_them_and_the_stock_across_a_relaunch()
    {
        using Player player = new();
        player.StartNewGameAndReadTheFirstPage();
        AssertFurnished(player);

        // The tutorial stocks the lowest shelf and keeps the next for its first crate.
        var shelf = player.World.Scenes.Active.Root.GetInChildren<RackView>()!.Shelves[2];
        var pool = player.See<IPrefabPool>();
        for (var unit = 0; unit < Stocked; unit++)
        {
            // The pool is given only a prefab, so the item id is set by hand before the shelf is
            // asked whether it accepts the pack.
            var pack = pool.Spawn(ConsumableItems.Gel.DataConfig!.Prefab).Require<IGridItem>();
            pack.ItemId = ConsumableItems.Gel.Id;
            Assert.True(shelf.CanPlaceItem(pack));
            shelf.PlaceItem(pack);
        }

        player.Wait(0.5f);
        Assert.True(player.See<IPlayerDataHandler>().GameWasInitialized);
        // Both sides are sorted because only the set of kinds matters, not the order they were
        // saved in. Duplicates still count, so an item saved twice fails.
        Assert.Equal(
            FirstRoom.Items.Select(standing => standing.Config.Id).Order(),
            player.See<IReadonlyAggregator>().GetData<ItemData>().Items.Select(saved => saved.ItemDTO.Id).Order());

        player.Relaunch();
        player.ContinueGame();
        AssertFurnished(player);

        var restored = player.World.Scenes.Active.Root.GetInChildren<RackView>()!;
        // The stock is checked in three places: the rack's saved form, the shelf's own count, and
        // the pack views under its grid. A shelf that restores its number without its packs, or
        // the reverse, is caught.
        var shelves = ((RackDTO)player.See<IItemHandler>().GetModel(restored.Guid)!.AsDTO()).Shelfs;
        Assert.Equal((ItemType.GEL, Stocked), (shelves[2].ItemType, shelves[2].Amount));
        Assert.Equal(Stocked, restored.Shelves[2].ItemsCount);
        Assert.Equal(Stocked, restored.Shelves[2].Grid.Owner.GetAllInChildren<ConsumableView>().Count);
    }

    [Fact]
    public void A_rack_that_is_carried_when_the_game_is_saved_comes_back_where_it_stood()
    {
        using Player player = new();
        player.StartNewGameAndReadTheFirstPage();
        var pickable = player.World.Scenes.Active.Root.GetInChildren<RackView>()!.Owner.Require<IPickable>();
        // The rack is picked up, moved and saved without being put down, so the save happens in
        // the middle of carrying. The check after the relaunch expects the place in
        // FirstRoom.Items and not the point it was carried to.
        pickable.RaisePickingStarted();
        pickable.ReplacingStart();
        pickable.ReplaceTo(new Vector3(-1f, 1.2f, 3f));
        player.See<Tarnwick.Laundry.Framework.Saves.IPlayerDataHandler>().SaveImmediately();

        player.Relaunch();
        player.ContinueGame();
        AssertFurnished(player);
    }

    private static void AssertFurnished(Player player)
    {
        var items = player.See<IItemHandler>();
        Assert.Equal(FirstRoom.Items.Count, items.Count);
        // Items in the scene that the handler has no view for are left out, so only registered
        // furniture is compared.
        var views = player.World.Scenes.Active.Root.GetAllInChildren<Item>().Where(view => items.HasView(view.GUID)).ToList();
        foreach (var (config, position, yaw) in FirstRoom.Items)
        {
            // Single fails on none and on two, so each kind may stand only once in the first room.
            var view = Assert.Single(views, view => view.Id == config.Id);
            Assert.True(Vector3.Distance(position, view.ActualPosition) < 0.01f, $"{config.ItemView.ItemName} stands at {view.ActualPosition}");
            // DeltaAngle takes the shorter way round, so a yaw of 359.8 against 0 counts as 0.2
            // degrees apart and passes, where plain subtraction would fail.
            Assert.InRange(Scalar.DeltaAngle(yaw, view.ActualRotation.Y), -0.5f, 0.5f);
        }

        var register = views.OfType<CashRegisterView>().Single();
        var model = Assert.IsType<CashRegisterItemModel>(items.GetModel(register.Guid));
        Assert.Same(register.TipJar, register.TipContainer);
        // The model and the register's tip container must return the same object, or tips added
        // through one would not show in the other.
        Assert.Same(model.Get(), register.TipContainer!.Get());
    }
}
