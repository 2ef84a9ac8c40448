using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Game.Loans;

/// <summary>An offer of the bank as the game uses it. The sums are rounded half to even, in single precision.</summary>
public sealed class LoanOffer(CreditConfig creditConfig) : ILoanOffer
{
    private const float Percent = 0.01f;

    public int ID { get; } = creditConfig.ID;
    public Guid GUID { get; } = Guid.Parse(creditConfig.GUID);
    public string Name { get; } = creditConfig.Name;
    public Transaction MaxAmount { get; } = creditConfig.MaxAmount;
    public float InterestRate { get; } = creditConfig.InterestRate;
    public int MaxTerm { get; } = creditConfig.MaxTerm;
    public int MinTerm { get; } = creditConfig.MinTerm;
    public int LevelUnlock { get; } = creditConfig.LevelUnlock;
    public Sprite? Icon { get; } = creditConfig.Icon;

    /// <summary>A day's interest and an even share of the amount; over no days, the interest alone.</summary>
    public Transaction GetDailyPayment(int day)
    {
        var cost = MaxAmount.GetCost();
        var interest = InterestRate * cost * Percent;
        var principal = day == 0 ? 0 : cost / day;
        return Transaction.Coins((int)MathF.Round(interest + principal, MidpointRounding.ToEven));
    }

    /// <summary>
    /// All that is paid back over a term of so many days: its daily bills added up. The share of the amount is a whole number
    /// of coins a day, so the bills can come to a coin or two less than the amount and its interest; this is what they take,
    /// and what the loan shows as still owed once it is taken.
    /// </summary>
    public Transaction GetPayoutAmount(int day) => GetDailyPayment(day) * Math.Max(day, 0);
}
