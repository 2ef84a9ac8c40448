using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Game.Days;

/// <summary>
/// Counts the day's customers and money into its saved <see cref="DayTally"/> as they come, asks for a save at each change,
/// and starts the tally afresh when the next day comes.
/// </summary>
public sealed class DayTallyKeeper
{
    public DayTallyKeeper(DayTally tally, ILocalWalletHandler wallet, IOrderProcessor orders, DayWrapper day)
    {
        Tally = tally;
        wallet.OnAddedEvent += Count;
        wallet.OnRemovedEvent += Count;
        orders.OnOrderStatusChangedEvent += Count;
        day.OnDayChanged += BeginDay;
    }

    public DayTally Tally { get; }

    private void Count(Operation operation)
    {
        if (operation.MoneyType != MoneyType.SOFT_MONEY_COIN || operation.Amount == 0)
            return;

        if (operation.Type is OperationType.INCOME or OperationType.ITEM_SELL)
            Tally.Income += operation.Amount;
        else
            Tally.Expenses += operation.Amount;
        Save();
    }

    private void Count(IOrder order, OrderStatus status)
    {
        if (status.IsConfirmed())
            Tally.SatisfiedClients++;
        else if (status == OrderStatus.REJECTED)
            Tally.DissatisfiedClients++;
        else
            return;
        Save();
    }

    private void BeginDay(int day)
    {
        (Tally.SatisfiedClients, Tally.DissatisfiedClients, Tally.Income, Tally.Expenses) = (0, 0, 0, 0);
        Save();
    }

    private static void Save() => SaveRequest.For<DayTally>();
}
