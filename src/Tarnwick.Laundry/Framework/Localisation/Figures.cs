using System.Globalization;
using Tarnwick.Engine;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Game.Finances;

namespace Tarnwick.Laundry.Framework.Localisation;

/// <summary>
/// The one way that every screen writes money, counts, numbers and percentages: money is the amount followed by the
/// currency's symbol, as 120$, in every language; the rest follow the player's language.
/// </summary>
public static class Figures
{
    /// <summary>The money format of <see cref="Transaction.ToString(string)"/> that every screen uses.</summary>
    public const string MoneyFormat = "VCH";

    private static PhraseBook Book => World.Current.Phrases;

    public static string Money(Transaction amount) => amount.ToString(MoneyFormat);

    /// <summary>An amount, which may have a sign written before it, followed by the currency's symbol.</summary>
    public static string Money(string amount, MoneyType type = MoneyType.SOFT_MONEY_COIN) => amount + MoneySimbolKey.GetID(type);

    public static string Money(int amount, MoneyType type = MoneyType.SOFT_MONEY_COIN) =>
        Money(amount.ToString(CultureInfo.InvariantCulture), type);

    /// <inheritdoc cref="PhraseBook.Number"/>
    public static string Number(double value, int decimals = 0) => Book.Number(value, decimals);

    /// <inheritdoc cref="PhraseBook.FixedNumber"/>
    public static string FixedNumber(double value, int decimals) => Book.FixedNumber(value, decimals);

    /// <inheritdoc cref="PhraseBook.Percent"/>
    public static string Percent(double percent) => Book.Percent(percent);

    /// <summary>The form of a counted text that goes with the number, in the player's language.</summary>
    public static string Counted(string? forms, int count) => Book.Counted(forms, count);
}
