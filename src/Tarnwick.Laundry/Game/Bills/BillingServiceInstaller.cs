using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Loans;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>
/// Composes the money the laundry owes: the bank's loans, the bill book with its four kinds of bill, and the count of
/// customers served. Comes after the installers of the orders, the rooms and the staff, whose services price the bills.
/// </summary>
public sealed class BillingServiceInstaller : Installer
{
    public required UtilityPrices UtilityPrices { get; init; }
    public required IReadOnlyList<CreditConfig> CreditOfferConfigs { get; init; }
    public required InvoiceConfig InvoiceConfig { get; init; }

    public override void InstallBindings()
    {
        var itemHandler = Container.Resolve<IItemHandler>();
        var purchaseService = Container.Resolve<IPurchaseService>();
        var aggregator = Container.Resolve<IReadonlyAggregator>();
        var warehouse = Container.Resolve<Warehouse>();
        var dayWrapper = Container.Resolve<DayWrapper>();
        var orderProcessor = Container.Resolve<IOrderProcessor>();
        var rooms = Container.Resolve<RoomExpandingHandler>();

        var loanManager = new LoanManager(CreditOfferConfigs);
        if (aggregator.TryGetData<CreditData>(out var credits))
            credits.Init(loanManager);
        var clientAccounting = new ClientAccounting(orderProcessor);

        List<IBillingStrategy> strategies = [];

        // Without the hiring service nobody can be on the roster, so there are no wages to bill.
        if (Container.TryResolve<EmployeeRecruitProcessor>(out var recruits))
            strategies.Add(new SalaryBillsStrategy(UtilityPrices, recruits, InvoiceConfig));
        strategies.Add(new RentBillsStrategy(UtilityPrices, rooms, InvoiceConfig));
        strategies.Add(new ElectricityBillsStrategy(UtilityPrices, warehouse, itemHandler, InvoiceConfig));
        strategies.Add(new LoanBillsStrategy(loanManager, InvoiceConfig));

        Container.Bind(clientAccounting);
        Container.Bind(loanManager);
        Container.BindAll(new BillingSystem([.. strategies], purchaseService, aggregator, dayWrapper, InvoiceConfig));
    }
}
