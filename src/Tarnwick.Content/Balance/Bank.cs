using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Loans;

namespace Tarnwick.Content.Balance;

/// <summary>
/// The bank's loans. Each pays out its whole amount at once and is paid back in daily bills of interest and an even share of
/// the amount; a longer term means smaller bills and more interest. Each is sized to buy what its level waits for: the first
/// a washer or a licence, the second the first room, the third the second room.
/// </summary>
public static class Bank
{
    public static CreditConfig Starter { get; } = Offer(1, "Loans/starter", amount: 400, rate: 1.5f, minTerm: 3, maxTerm: 7, level: 1,
        Icon.PiggyBank, "5b6c1d0e-3f0a-4c43-9a51-7d1e2c4b8a01");

    public static CreditConfig Growth { get; } = Offer(2, "Loans/growth", amount: 1200, rate: 1.25f, minTerm: 5, maxTerm: 12,
        level: 3, Icon.TrendUp, "a7f2c9d4-61be-4e0b-8c3a-2f5d9e7b1c02");

    public static CreditConfig Expansion { get; } = Offer(3, "Loans/expansion", amount: 3500, rate: 1f, minTerm: 7, maxTerm: 20,
        level: 6, Icon.Bank, "c3e8b5a1-9d27-4f6c-b0e4-8a1f6d3c5e03");

    public static IReadOnlyList<CreditConfig> Offers { get; } = [Starter, Growth, Expansion];

    private static CreditConfig Offer(
        int id, string name, int amount, float rate, int minTerm, int maxTerm, int level, Icon icon, string guid) => new()
        {
            ID = id,
            Name = name,
            MaxAmount = new(MoneyType.SOFT_MONEY_COIN, amount),
            InterestRate = rate,
            MinTerm = minTerm,
            MaxTerm = maxTerm,
            LevelUnlock = level,
            Icon = icon,
            GUID = guid,
        };
}
