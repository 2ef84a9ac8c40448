using Tarnwick.Laundry.Foundations.Timers;

namespace Tarnwick.Laundry.Game.Finances;

/// <summary>An amount of game money. A difference may be negative: it shows as such, but counts as nothing.</summary>
public sealed class Transaction(MoneyType moneyType, int cost, Guid token) : ICloneable
{
    private int _cost = cost;

    public Transaction(MoneyType moneyType, int cost = 0)
        : this(moneyType, cost, Guid.NewGuid())
    {
    }

    public Guid Token { get; } = token;
    public MoneyType MoneyType { get; } = moneyType;

    public static Transaction operator +(Transaction a, Transaction b) => new(a.MoneyType, a.GetCost() + b.GetCost());

    public static Transaction operator -(Transaction a, Transaction b) => new(a.MoneyType, a.GetCost() - b.GetCost());

    public static Transaction operator *(Transaction a, float factor) => new(a.MoneyType, (int)MathF.Round(a.GetCost() * factor));

    public static Transaction Coins(int cost) => new(MoneyType.SOFT_MONEY_COIN, cost);

    public int GetCost() => Math.Max(_cost, 0);

    public void Reset() => _cost = 0;

    public object Clone() => new Transaction(MoneyType, _cost);

    /// <summary>In the format, V is the amount, SP the currency's picture and CH its symbol: "VCH" gives 120$.</summary>
    public string ToString(string format) => string.Format(
        format.Replace("V", "{0}").Replace("SP", "{1}").Replace("CH", "{2}"),
        _cost,
        TextAttribute.GetSpriteToTextAttribute(MoneySpriteKey.GetID(MoneyType)),
        MoneySimbolKey.GetID(MoneyType));
}
