namespace Tarnwick.Laundry.Game.Bills;

/// <summary>One bill. <see cref="Group"/> is the loan's <c>ID</c> for an instalment and −1 for any other bill.</summary>
public sealed class Invoice(int day, Purpose purpose, int amount, int dayForPayment, int group)
{
    public const int NoGroup = -1;

    /// <summary>Raised with the days left to pay it; 0 or less is due today or overdue.</summary>
    public event Action<int>? OnCheckOverdue;

    public int Group { get; } = group;
    public int IssueDay { get; } = day;
    public Purpose Purpose { get; } = purpose;
    public int Amount { get; } = amount;
    public int DayForPayment { get; } = dayForPayment;

    public int GetCountDayForPaying(int currentDay)
    {
        var days = IssueDay + DayForPayment - currentDay;
        OnCheckOverdue?.Invoke(days);
        return days;
    }

    internal void CheckOverdue(int days) => OnCheckOverdue?.Invoke(days);

    public override string ToString() => $"{Purpose} of day {IssueDay}: {Amount}";
}
