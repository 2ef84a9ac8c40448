namespace Tarnwick.Laundry.Game.Bills;

/// <summary>Issues the bills of one kind for a day, priced from the laundry as it is now.</summary>
public interface IBillingStrategy
{
    Purpose Purpose { get; }

    void CreateInvoice(int currentDay, out Invoice[] invoices);
}
