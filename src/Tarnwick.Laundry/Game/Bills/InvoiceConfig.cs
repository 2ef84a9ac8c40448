namespace Tarnwick.Laundry.Game.Bills;

/// <summary>How long a bill may stay open.</summary>
/// <param name="DayForPayment">Days from the bill's issue to the last day on which it is not yet overdue.</param>
public sealed record InvoiceConfig(int DayForPayment);
