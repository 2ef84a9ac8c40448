using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Game.Bills;

/// <summary>Rent for every room the laundry has bought; the room it started with is its own.</summary>
public sealed class RentBillsStrategy(
    UtilityPrices utilityPrices, RoomExpandingHandler roomExpandingHandler, InvoiceConfig invoiceConfig) : IBillingStrategy
{
    public Purpose Purpose => Purpose.Rent;

    public void CreateInvoice(int currentDay, out Invoice[] invoices)
    {
        var rooms = roomExpandingHandler.GetAll().Count(roomExpandingHandler.IsUnlocked);
        invoices = [new(currentDay, Purpose, rooms * utilityPrices.PriceLaudryCell, invoiceConfig.DayForPayment, Invoice.NoGroup)];
    }
}
