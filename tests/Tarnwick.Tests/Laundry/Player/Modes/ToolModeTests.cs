using Tarnwick.Content.Balance;
using Tarnwick.Content.Models.Machines;
using Tarnwick.Content.Sounds;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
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
    private static readonly Vector3 Spot = WalkingTour.MiddleOfTheRoom + new Vector3(0f, 0f, 1.2f);
    private static readonly Vector3 Aside = WalkingTour.MiddleOfTheRoom + new Vector3(-2.5f, 1.4f, 0f);

    private readonly Playtest.Playing.Player _player = new();
    private readonly List<int> _sent = [];

    public ToolModeTests()
    {
        _player.StartFrom(new() { Money = 1000 });
        _player.See<IReadonlyAggregator>().GetData<QuestData>().CompleteQuest(MobileButtonsSwitcherWidget.CashCleanerQuest);
        SignalsHub.DispatchAsync(new QuestCompletedSignal(MobileButtonsSwitcherWidget.CashCleanerQuest));
        SignalsHub.AddListener<CashCleanerSentIntoAccountSignal>(sent => _sent.Add(sent.CollectedAmount));
        _player.StandAt(WalkingTour.MiddleOfTheRoom - new Vector3(0f, 0f, 0.2f), yaw: 0f);
    }

    private int Money => _player.See<IPurchaseService>().GetMoneyAmount(MoneyType.SOFT_MONEY_COIN)?.Amount ?? 0;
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
        _player.WaitFrames(2);

        // After the wait, ten coins a second that grow by fifty a second: 0.8 s give 8 + 16.
        var taken = 500 - machine.Amount.GetCost();
        Assert.InRange(taken, expected - 3, expected + 3);
        Assert.Equal((before + taken, taken > 0 ? $"{taken}" : ""), (Money, Sent));
        Assert.Equal(taken > 0 ? 1 : 0, Heard(SoundEnum.COIN_RECEIVER_MONEY_TO_ACCOUNT));
        Assert.False(Collecting.IsCollecting);
        Assert.Null(machine.CoinsFlyTo);
    }

    [Fact]
    public void AMachineThatRunsDryEndsTheHoldAndGivesNoMoreThanItHad()
    {
        var machine = Place(coins: 7);
        TakeUp(Shortcut.SecondAction, machine);
        var before = Money;

        _player.While(Shortcut.Interact, () =>
        {
            _player.WaitUntil("the machine is empty", () => !machine.HasMoney, withinSeconds: 3f);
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
            var taken = 500 - machine.Amount.GetCost();
            Assert.True(taken > 0, "Some coins should have been taken before the look went away.");
            Assert.Equal((before + taken, $"{taken}", false), (Money, Sent, Collecting.IsCollecting));
            Assert.Null(machine.CoinsFlyTo);
        });

        Assert.Equal(before + 500 - machine.Amount.GetCost(), Money);
    }

    [Theory]
    [InlineData(0, 100f)]
    [InlineData(300, 0f)]
    public void AMachineWithoutCoinsOrBrokenGivesNothing(int coins, float durability)
    {
        var machine = Place(coins, durability);
        TakeUp(Shortcut.SecondAction, machine);
        var before = Money;

        _player.HoldInteract(1f);

        Assert.Equal((coins, before), (machine.Amount.GetCost(), Money));
        Assert.Empty(_sent);
    }

    [Fact]
    public void EachTurnOfTheWrenchRestoresAndChargesAStepWhileTheButtonIsHeld()
    {
        var machine = Place(coins: 0, durability: 40f);
        TakeUp(Shortcut.FirstAction, machine);
        var (before, step) = (Money, Configs.ToolSettings.RepairValue);
        var cost = (int)MathF.Round(step * Configs.Prices.PriceRepairUnit.Price);

        // Turns come at once and then every half second.
        _player.HoldInteract(1.2f);
        Assert.Equal((40f + 3 * step, before - 3 * cost), (machine.DeviceInfo.DurabilityProperty.Value, Money));
        Assert.False(_player.See<RepairGameModeHandler>().IsRepairing);
        Assert.Equal(3, Heard(SoundEnum.WRENC_REPAIR));

        _player.Wait(1f);
        Assert.Equal(40f + 3 * step, machine.DeviceInfo.DurabilityProperty.Value);
    }

    [Fact]
    public void AMachineNearlyWholeIsChargedOneFullStepAndThenNoMore()
    {
        var machine = Place(coins: 0, durability: 98f);
        TakeUp(Shortcut.FirstAction, machine);
        var before = Money;

        _player.HoldInteract(2f);

        var cost = (int)MathF.Round(Configs.ToolSettings.RepairValue * Configs.Prices.PriceRepairUnit.Price);
        Assert.Equal((100f, before - cost), (machine.DeviceInfo.DurabilityProperty.Value, Money));
    }

    [Fact]
    public void TheLastCoinsStillBuyATurn()
    {
        _player.See<ILocalWallet>().Remove(new(Transaction.Coins(Money - 1), OperationType.REPAIR));
        var machine = Place(coins: 0, durability: 10f);
        TakeUp(Shortcut.FirstAction, machine);

        _player.HoldInteract(1.2f);

        Assert.Equal((10f + Configs.ToolSettings.RepairValue, 0), (machine.DeviceInfo.DurabilityProperty.Value, Money));
    }

    private int Heard(SoundEnum sound)
    {
        var clip = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
        return _player.Machine.Sound.Played.Count(played => played.Clip == clip);
    }

    private StandInMachine Place(int coins, float durability = 100f) => StandInMachine.Place(
        _player.See<Tarnwick.Engine.Injection.Container>(),
        root => MachineModels.Washers.Values.First().Place(root, yaw: 180f),
        Spot,
        coins,
        durability);

    /// <summary>Chooses the mode on its button and looks at the machine, away, and back, which is what selects it.</summary>
    private void TakeUp(Shortcut button, StandInMachine machine)
    {
        var aim = machine.Owner.Position + new Vector3(0f, 0.6f, 0f);
        _player.LookAt(aim);
        _player.Press(button);
        _player.Wait(0.5f);
        _player.LookAt(Aside);
        _player.LookAt(aim);
    }
}
