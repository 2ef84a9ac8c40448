/*
 * Runs real repairs against a dryer standing in a Stockroom, then checks the payment for a repair
 * on its own with a bare wallet. The first test follows wear, repair and signal through the room's
 * services. The second needs no room content and calls ItemRepairUtility directly.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment;

public sealed class RepairTests : IDisposable
{
    private readonly Stockroom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void ACyclesWearTakesOneStepToRepairAndAWholeMachineNone()
    {
        var dryer = _room.ModelOf<Dryer>(_room.Place(_room.Goods.Dryer));
        var steps = Heard.Of<RepairHappenedSignal>();
        dryer.Use();
        _room.Stage.RunUntil("the cycle has worn it", () => !dryer.IsMaxDurability, withinSeconds: 30f);

        _room.Get<ItemRepairer>().Repair(dryer);
        // The second call finds a dryer already at full durability, so the single signal heard
        // must come from the first.
        _room.Get<ItemRepairer>().Repair(dryer);
        _room.Stage.Step();

        Assert.True(dryer.IsMaxDurability);
        Assert.Single(steps);
    }

    /// <summary>
    /// Ten units are paid for: 10 x 2.5 = 25 leaves 75, 10 x 0.25 = 2.5 is charged as 2 and leaves
    /// 98, and a cost of 25 against 7 coins takes all 7.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 100, 75)]
    [InlineData(0.25f, 100, 98)]
    [InlineData(2.5f, 7, 0)]
    public void AStepCostsItsRoundedPriceOrAllThatIsLeft(float unitPrice, int balance, int left)
    {
        FinanceModel coins = new(MoneyType.SOFT_MONEY_COIN, balance);
        PurchaseService purchases = new(new LocalWallet(new([coins])));

        ItemRepairUtility.SpendOnRepair(purchases, 10, new(unitPrice, MoneyType.SOFT_MONEY_COIN));

        Assert.Equal(left, coins.Amount);
    }
}
