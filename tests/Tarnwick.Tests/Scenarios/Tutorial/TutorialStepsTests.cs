/*
 * Plays single steps of the first day through TutorialPlayer, which does the walking, carrying and
 * clicking, while the tests check the game's services before and after. FirstRoomLater writes a
 * small furnished laundry into the save before the game starts, with the tutorial's quests marked
 * as done so that they do not lead the player. Tests add only what their step needs on top, such
 * as money, a level, a broken washer or a late hour. Within a test the steps build on each other:
 * a crate has to be fetched before it can be shelved, and emptied before its box is binned.
 */
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.Tutorial;

/// <summary>
/// Each step of a newcomer's first day, played on its own by the keys and the mouse, in a laundry whose tutorial is behind it,
/// from the few prepared saves that a step needs to begin.
/// </summary>
public sealed class TutorialStepsTests : IDisposable
{
    private readonly Player _player = new();
    private readonly TutorialPlayer _walk;

    /// <summary>
    /// Set here and not at the field, as a field initializer cannot refer to another instance
    /// field. Both act on the same player.
    /// </summary>
    public TutorialStepsTests() => _walk = new(_player);

    public void Dispose() => _player.Dispose();

    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;

    /// <summary>The first room of a new game, a day further on: the register, the rack and one washer, holding coins.</summary>
    private static void FirstRoomLater(IReadonlyAggregator records, int coins = 0, float? durability = null)
    {
        // Each quest of the chain is completed one by one in the save itself, so the game starts
        // with none of them open.
        TutorialTests.Chain.ToList().ForEach(records.GetData<QuestData>().CompleteQuest);
        records.AddRegister(FurnishingItems.Register, BusyLaundry.Register, 90f);
        records.AddWasher(MachineItems.Washers[0], new(-0.5f, 0f, 6.5f), coins, durability);
        // The rack holds four of powder and no bleach, so bleach that turns up later can only come
        // from an order.
        records.AddRack(RackItems.SmallShelving, new(0.9f, 0f, 6.63f), 0f, (ConsumableItems.Powder, 4));
    }

    [Fact]
    public void ACrateOfWashingAidsIsOrderedFetchedShelvedAndItsBoxBinned()
    {
        _player.StartFrom(new() { Edit = records => FirstRoomLater(records) });
        _walk.Order(("Washing aids", ConsumableItems.Bleach));
        _walk.AwaitDelivery();

        var box = _walk.GrabTheCrate();
        // Noted while the crate is full, since shelving empties it.
        var pack = box.ItemsCount;
        Assert.Equal(GameMode.BoxCarrying, _walk.Mode);
        var shelf = _walk.ShelveTheCrate();
        // The shelf holds exactly one pack: the whole crate went in, and onto a shelf that held
        // nothing else before.
        Assert.Equal(pack, shelf.ItemsCount);

        _walk.BinTheBox();
        Assert.Equal(GameMode.Normal, _walk.Mode);
        Assert.Empty(_walk.BoxesInSight);
        // The box must be gone from the service too, not merely out of sight.
        Assert.Empty(_player.See<IBoxesService>().GetViews());
    }

    [Fact]
    public void TheSignIsTurnedAndCustomersAreServedAtTheCheckout()
    {
        _player.StartFrom(new() { Edit = records => FirstRoomLater(records) });
        _walk.TurnTheSign();
        Assert.True(_player.See<SignHandler>().IsOpen);

        // The washes are paid into the washer's coin slot; the laundry's experience shows each one served, and the fifth
        // brings the second level, whose news is read and closed.
        _walk.ServeCustomers(3);
        // Each customer served brings 20 experience, so three make 60, and the five of this test
        // make 100.
        Assert.Equal(3 * 20, _player.See<RankWrapper>().GetCurrentExperience());
        _walk.ServeCustomers(2);
        _walk.Await("the news of the level is closed", () => !_player.Sees("New level!"), 5f);
        // Ranks count from 0, so 1 is the second level.
        Assert.Equal(1, _player.See<RankWrapper>().GetCurrentRank());
        // The note shows that the news did appear and was closed; its absence from the screen
        // alone would also fit news that never came.
        Assert.Contains(_walk.Notes, note => note.StartsWith("closed \"New level!\"", StringComparison.Ordinal));
    }

    [Fact]
    public void AMorningIsRunFromTheRegisterLeavingItOnlyToSeeToWhatComesUp()
    {
        _player.StartFrom(new() { Edit = records => FirstRoomLater(records) });
        _walk.TurnTheSign();

        _walk.RunTheDay(untilHour: "12:00");
        Assert.True(_walk.Served >= 5, $"Only {_walk.Served} served by noon.");
        // Five customers are enough for the second level, so its news comes up during the morning
        // and has to be closed along the way.
        Assert.False(_player.Sees("New level!"));
    }

    [Fact]
    public void ALicenceIsBoughtAndAWasherOrderedCarriedInPutDownUnpackedAndPlaced()
    {
        // The 900 has to cover the licence, the washer and the bleach together.
        _player.StartFrom(new() { Level = 2, Money = 900, Edit = records => FirstRoomLater(records) });
        var washer = MachineItems.Washers[2];

        _walk.BuyLicence(2);
        Assert.True(_player.See<ILicensesService>().IsLicenseBought(2));

        _walk.Order(("Machines", washer), ("Washing aids", ConsumableItems.Bleach));
        // The washer and the bleach come in a box each, so the delivery is complete only with the
        // second.
        _walk.AwaitDelivery(boxes: 2);
        var placed = _walk.FetchAndPlace(washer);
        // The washer already in the room stands at Z 6.5; beyond 5.5 the new one is in the same
        // part of the room.
        Assert.True(placed.Owner.Position.Z > 5.5f, $"The washer stands at {placed.Owner.Position}, away from the back wall.");
        Assert.Equal(GameMode.Normal, _walk.Mode);

        // With the washer unpacked and placed, the bleach is the one crate left to grab.
        _walk.GrabTheCrate();
        _walk.ShelveTheCrate();
        _walk.BinTheBox();
        Assert.Empty(_walk.BoxesInSight);
        Assert.True(_player.See<ILaundrySessionDataHandler>().GetServiceAmount(ItemType.BLEACH) > 0);
    }

    [Fact]
    public void ABrokenWasherIsMendedEmptiedOfItsCoinsAndTheLitterSweptUp()
    {
        _player.StartFrom(new()
        {
            Level = 2,
            Edit = records =>
            {
                // A durability of 0 makes the washer broken from the start, and the 30 coins wait
                // in it to be collected.
                FirstRoomLater(records, coins: 30, durability: 0f);
                records.GetData<TrashData>().Positions = [new(1.2f, 0f, 2.6f)];
            },
        });
        var money = Money;

        _walk.RepairABrokenMachine(withinSeconds: 1f);
        // The room has one washer, so the first view found is the repaired one.
        var washer = _player.World.Scenes.Active.Root.GetInChildren<WashingMachineView>()!;
        Assert.True(washer.IsMaxDurability);
        Assert.True(Money < money, "The repair cost nothing.");

        // Read again after the repair, whose cost would otherwise blur the 30 gained from the
        // coins.
        money = Money;
        _walk.CollectCoins();
        Assert.Equal(money + 30, Money);

        _walk.PickUpLitter(withinSeconds: 1f);
        Assert.Empty(_player.See<TrashHandler>().GetAll());
    }

    [Fact]
    public void TheSignIsClosedAtClosingTimeTheNightSpentInTheCarAndTheGameRestartedOnDayTwo()
    {
        // Begins late in the day with the sign already turned to open, so closing time comes after
        // a short wait.
        _player.StartFrom(new() { TimeOfDay = 0.97f, IsOpen = true, Edit = records => FirstRoomLater(records) });

        _walk.CloseAtClosingTime();
        Assert.False(_player.See<SignHandler>().IsOpen);
        _walk.SleepInTheCar();
        _walk.Restart();
        // Days count from 0, so 1 is day two. It is read after the restart, which shows that the
        // night was saved.
        Assert.Equal(1, _player.See<DayWrapper>().GetCurrentDay());
    }
}
