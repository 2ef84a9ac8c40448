/*
 * Plays the coin collector and the repair wrench through real input, on a washer standing in front
 * of the player. Place starts a game from an edited save and returns the washer, TakeUp then
 * chooses the tool and aims at the machine, and the tests hold the interact button for a set time.
 * Results are read from the machine's coins or durability, the player's money, the sounds played
 * and the amounts announced by signal. Place has to come first, since it also hooks up the list of
 * announced amounts.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Sounds;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Laundry.Player.Tools;
using Tarnwick.Playtest.Samples;
using Tarnwick.Playtest.Tours;
using Tarnwick.Tests.Scenarios;

namespace Tarnwick.Tests.Laundry.Player.Modes;

/// <summary>The coin collector and the wrench at work on a machine in front of the player, chosen on the HUD's buttons.</summary>
public sealed class ToolModeTests : IDisposable
{
    /// <summary>
    /// The player stands 0.2 behind the middle of the room and faces along Z, so the machine is 1.4
    /// away, straight ahead.
    /// </summary>
    private static readonly Vector3 Spot = WalkingTour.MiddleOfTheRoom + new Vector3(0f, 0f, 1.2f);
    /// <summary>
    /// A point to the side at 1.4 height; looking here takes the machine out of the player's view.
    /// </summary>
    private static readonly Vector3 Aside = WalkingTour.MiddleOfTheRoom + new Vector3(-2.5f, 1.4f, 0f);

    private readonly Playtest.Playing.Player _player = new();
    private readonly List<int> _sent = [];

    private static float Strength => ((WashingMachineConfig)MachineItems.Washers[0].DataConfig!).MaxDurability;

    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;
    /// <summary>
    /// Joined with commas, so a sum banked in two parts would read "20, 6" and not match the single
    /// number the tests expect.
    /// </summary>
    private string Sent => string.Join(", ", _sent);
    private CashCleanerGameModeHandler Collecting => _player.See<CashCleanerGameModeHandler>();
    private CoinReciverTool Collector => _player.See<IToolService>().Get<CoinReciverTool>(GameMode.CashCleaner)!;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(1f, 26)]
    public void HoldingSucksCoinsFasterAndFasterAndLettingGoBanksThem(float seconds, int expected)
    {
        var machine = Place(coins: 500);
        TakeUp(Shortcut.SecondAction, machine);
        var before = Money;

        _player.HoldInteract(seconds);
        // Banking follows the release of the button, so the game gets two frames to act on it
        // before anything is read.
        _player.WaitFrames(2);

        // After the wait, ten coins a second that grow by fifty a second: 0.8 s give 8 + 16.
        var taken = 500 - machine.ReceiverDevice.Amount.GetCost();
        // The growth adds half of 50 × 0.8², which is 16. The total of 24 lies within the 23 to 29
        // allowed around 26, a margin that also absorbs differences in frame timing.
        Assert.InRange(taken, expected - 3, expected + 3);
        Assert.Equal((before + taken, taken > 0 ? $"{taken}" : ""), (Money, Sent));
        Assert.Equal(taken > 0 ? 1 : 0, Heard(SoundEnum.COIN_RECEIVER_MONEY_TO_ACCOUNT));
        Assert.False(Collecting.IsCollecting);
        Assert.False(machine.ReceiverDevice.IsAnimPlaying);
    }

    [Fact]
    public void AMachineThatRunsDryEndsTheHoldAndGivesNoMoreThanItHad()
    {
        var machine = Place(coins: 7);
        TakeUp(Shortcut.SecondAction, machine);
        var before = Money;

        _player.While(Shortcut.Interact, () =>
        {
            _player.WaitUntil("the machine is empty", () => !machine.ReceiverDevice.HasMoney, withinSeconds: 3f);
            // The button is still down here: running dry must end the collecting by itself,
            // without waiting for the release.
            _player.WaitFrames(2);
            Assert.False(Collecting.IsCollecting);
            _player.Wait(1.2f);
            Assert.Equal("0$", Collector.Display.Text);
        });

        Assert.Equal((before + 7, "7"), (Money, Sent));
    }

    [Fact]
    public void LookingAwayMidwayBanksWhatWasTakenAndCollectsNoMore()
    {
        var machine = Place(coins: 500);
        TakeUp(Shortcut.SecondAction, machine);
        var before = Money;

        _player.While(Shortcut.Interact, () =>
        {
            _player.Wait(0.9f);
            Assert.True(Collecting.IsCollecting);
            Assert.NotEqual("0$", Collector.Display.Text);
            _player.LookAt(Aside);
            _player.Wait(0.5f);

            // Banked at once, with the button still down, and nothing more taken.
            var taken = 500 - machine.ReceiverDevice.Amount.GetCost();
            Assert.True(taken > 0, "Some coins should have been taken before the look went away.");
            Assert.Equal((before + taken, $"{taken}", false), (Money, Sent, Collecting.IsCollecting));
            Assert.False(machine.ReceiverDevice.IsAnimPlaying);
        });

        // The button is up by now. The sum must still balance, so the release has not banked the
        // same coins a second time.
        Assert.Equal(before + 500 - machine.ReceiverDevice.Amount.GetCost(), Money);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(300, true)]
    public void AMachineWithoutCoinsOrBrokenGivesNothing(int coins, bool isBroken)
    {
        // Zero durability is what makes the washer broken; null leaves the wear to the save
        // helper's default.
        var machine = Place(coins, isBroken ? 0f : null);
        TakeUp(Shortcut.SecondAction, machine);
        var before = Money;

        _player.HoldInteract(1f);

        Assert.Equal((coins, before), (machine.ReceiverDevice.Amount.GetCost(), Money));
        Assert.Empty(_sent);
    }

    [Fact]
    public void EachTurnOfTheWrenchRestoresAndChargesAStepWhileTheButtonIsHeld()
    {
        var machine = Place(coins: 0, durability: 40f);
        TakeUp(Shortcut.FirstAction, machine);
        var (before, step) = (Money, Configs.ToolSettings.RepairValue);
        // Price is per unit of durability, and the whole step is rounded to whole coins at once
        // rather than unit by unit.
        var cost = (int)MathF.Round(step * Configs.Prices.PriceRepairUnit.Price);

        // Turns come at once and then every half second.
        _player.HoldInteract(1.2f);
        Assert.Equal((40f + 3 * step, before - 3 * cost), (Durability(machine), Money));
        Assert.False(_player.See<RepairGameModeHandler>().IsRepairing);
        Assert.Equal(3, Heard(SoundEnum.WRENC_REPAIR));

        // With the button up, a further second would have room for two more turns, so an unchanged
        // durability shows that the repair has stopped.
        _player.Wait(1f);
        Assert.Equal(40f + 3 * step, Durability(machine));
    }

    [Fact]
    public void TheFirstTurnOnABrokenWasherPutsOutItsSmokeAndItWorksAgain()
    {
        var machine = Place(coins: 0, durability: 0f);
        Assert.Equal(("Broken", true), (Label(machine), machine.BrokenParticle!.IsEmitting));
        TakeUp(Shortcut.FirstAction, machine);

        // Shorter than the half second between turns, so exactly one turn is made.
        _player.HoldInteract(0.2f);

        Assert.Equal((Configs.ToolSettings.RepairValue, "Ready", false),
            (Durability(machine), Label(machine), machine.BrokenParticle.IsEmitting));
    }

    [Fact]
    public void AMachineNearlyWholeIsChargedOneFullStepAndThenNoMore()
    {
        // Two units short of whole, less than a step: the durability must stop at Strength, yet
        // the full step is charged. The two-second hold leaves time for further turns, which must
        // cost nothing.
        var machine = Place(coins: 0, durability: Strength - 2f);
        TakeUp(Shortcut.FirstAction, machine);
        var before = Money;

        _player.HoldInteract(2f);

        var cost = (int)MathF.Round(Configs.ToolSettings.RepairValue * Configs.Prices.PriceRepairUnit.Price);
        Assert.Equal((Strength, before - cost), (Durability(machine), Money));
    }

    [Fact]
    public void TheLastCoinsStillBuyATurn()
    {
        var machine = Place(coins: 0, durability: 10f);
        // Leaves a single coin. It still buys a full step and the balance ends at 0, not below;
        // the later turns that the 1.2 s hold has time for must then do nothing.
        _player.See<ILocalWallet>().Remove(new(Transaction.Coins(Money - 1), OperationType.REPAIR));
        TakeUp(Shortcut.FirstAction, machine);

        _player.HoldInteract(1.2f);

        Assert.Equal((10f + Configs.ToolSettings.RepairValue, 0), (Durability(machine), Money));
    }

    private int Heard(SoundEnum sound)
    {
        // A sound must have exactly one entry in the table, or Single throws. Plays are matched by
        // clip, so two sounds sharing a clip would be counted together.
        var clip = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
        return _player.Machine.Sound.Played.Count(played => played.Clip == clip);
    }

    private static string Label(WashingMachineView machine) => machine.Owner.Find("Timer")!.Require<Tarnwick.Engine.Ui.Label>().Text;

    private static float Durability(WashingMachineView machine) => machine.DeviceInfo.DurabilityProperty.Value;

    /// <summary>
    /// A laundry whose only machine is the catalogue's cheapest washer, saved with that many coins in it and that wear,
    /// in front of the player; the coin collector is already earned.
    /// </summary>
    private WashingMachineView Place(int coins, float? durability = null)
    {
        // Filled in by the Edit callback while the save is being prepared, and needed afterwards
        // to find the washer in the running game.
        var guid = Guid.Empty;
        _player.StartFrom(new()
        {
            Money = 1000,
            Edit = records =>
            {
                guid = records.AddWasher(MachineItems.Washers[0], Spot, coins, durability);
                records.GetData<QuestData>().CompleteQuest(MobileButtonsSwitcherWidget.CashCleanerQuest);
            },
        });
        // The quest is already complete in the saved record; the signal also tells listeners in
        // the running game, so that the collector's button can be used.
        SignalsHub.DispatchAsync(new QuestCompletedSignal(MobileButtonsSwitcherWidget.CashCleanerQuest));
        SignalsHub.AddListener<CashCleanerSentIntoAccountSignal>(sent => _sent.Add(sent.CollectedAmount));
        _player.StandAt(WalkingTour.MiddleOfTheRoom - new Vector3(0f, 0f, 0.2f), yaw: 0f);
        return _player.Washer(guid);
    }

    /// <summary>Chooses the mode on its button and looks at the machine, away, and back, which is what selects it.</summary>
    private void TakeUp(Shortcut button, WashingMachineView machine)
    {
        // The aim is raised 0.6 above the machine's own position, so that the look meets its body
        // and not the floor.
        var aim = machine.Owner.Position + new Vector3(0f, 0.6f, 0f);
        _player.LookAt(aim);
        _player.Press(button);
        _player.Wait(0.5f);
        _player.LookAt(Aside);
        _player.LookAt(aim);
    }
}
