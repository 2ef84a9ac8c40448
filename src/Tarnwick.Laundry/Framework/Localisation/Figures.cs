using System.Globalization;
using Tarnwick.Engine;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Framework.Localisation;

/// <summary>
/// The one way that every screen writes money, counts, numbers and percentages. Money reads two ways, by the kind of place:
/// <see cref="Money(Transaction)"/> is the amount and then the currency's symbol (120$), on the HUD, the counters in the
/// laundry, the device and sale windows, the day's summary, bills, rooms and staff; <see cref="Price(Transaction)"/> is the
/// symbol and then the amount ($120), on the tablet's shop cells, item cards and cart, its loan sums and its licences. Both
/// read the same in every language; numbers and percentages take the player's decimal mark.
/// </summary>
public static class Figures
{
    /// <summary>The <see cref="Transaction.ToString(string)"/> format of <see cref="Money(Transaction)"/>.</summary>
    public const string MoneyFormat = "VCH";

    /// <summary>The <see cref="Transaction.ToString(string)"/> format of <see cref="Price(Transaction)"/>.</summary>
    public const string PriceFormat = "CHV";

    private static PhraseBook Book => World.Current.Phrases;

    /// <summary>An amount followed by the currency's symbol: 120$.</summary>
    public static string Money(Transaction amount) => amount.ToString(MoneyFormat);

    /// <summary>An amount, which may have a sign written before it, followed by the currency's symbol.</summary>
    public static string Money(string amount, MoneyType type = MoneyType.SOFT_MONEY_COIN) => amount + MoneySimbolKey.GetID(type);

    public static string Money(int amount, MoneyType type = MoneyType.SOFT_MONEY_COIN) =>
        Money(amount.ToString(CultureInfo.InvariantCulture), type);

    /// <summary>A price on the tablet: the currency's symbol followed by the amount, $120.</summary>
    public static string Price(Transaction amount) => amount.ToString(PriceFormat);

    public static string Price(int amount, MoneyType type = MoneyType.SOFT_MONEY_COIN) =>
        MoneySimbolKey.GetID(type) + amount.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc cref="PhraseBook.Number"/>
    public static string Number(double value, int decimals = 0) => Book.Number(value, decimals);

    /// <inheritdoc cref="PhraseBook.FixedNumber"/>
    public static string FixedNumber(double value, int decimals) => Book.FixedNumber(value, decimals);

    /// <inheritdoc cref="PhraseBook.Percent"/>
    public static string Percent(double percent) => Book.Percent(percent);

    /// <summary>The form of a counted text that goes with the number, in the player's language.</summary>
    public static string Counted(string? forms, int count) => Book.Counted(forms, count);
}
