using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Equipment.Storage;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>Power for every item, standing in the laundry or waiting in the warehouse.</summary>
public sealed class ElectricityBillsStrategy(
    UtilityPrices utilityPrices, Warehouse warehouse, IItemHandler itemHandler, InvoiceConfig invoiceConfig) : IBillingStrategy
{
    public Purpose Purpose => Purpose.Electricity;

    public void CreateInvoice(int currentDay, out Invoice[] invoices) =>
        invoices = [new(currentDay, Purpose, (warehouse.Count + itemHandler.Count) * utilityPrices.PriceElectric,
            invoiceConfig.DayForPayment, Invoice.NoGroup)];
}
