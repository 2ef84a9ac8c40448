/*
 * Checks how a phrase book writes numbers and picks word forms once a language is selected. Both
 * theories get their book from BookIn, which loads all the languages and selects the one under
 * test. One formats percentages and decimals, the other looks up a phrase by key and asks for the
 * form that fits a count. The last test needs no book and scans the raw phrases of each language.
 */
using Tarnwick.Content.Phrases;
using Tarnwick.Engine.Text;

namespace Tarnwick.Tests.Content;

/// <summary>Numbers, percentages and counted words as each of the game's languages writes them.</summary>
public sealed class FigureTests
{
    /// <summary>
    /// The rows also fix how many decimals appear. Percent shows only those it needs, so 2 gives
    /// "2%" and 12.5 gives "12,5%" in French, while FixedNumber with 2 pads, so 1.2 gives "1,20"
    /// and 0 gives "0,00".
    /// </summary>
    [Theory]
    [InlineData("en", 1.5, 7.5, 0.05, "1.5%", "+7.5%", "0.05")]
    [InlineData("de", 1.5, 7.5, 0.05, "1,5%", "+7,5%", "0,05")]
    [InlineData("ru", 1.5, 7.5, 0.05, "1,5%", "+7,5%", "0,05")]
    [InlineData("fr", 2, 12.5, 1.2, "2%", "+12,5%", "1,20")]
    [InlineData("es", 0.25, 15, 0, "0,25%", "+15%", "0,00")]
    [InlineData("it", 1.5, 20, 3, "1,5%", "+20%", "3,00")]
    [InlineData("pt", 1.5, 20, 3, "1,5%", "+20%", "3,00")]
    public void PercentagesAndDecimalsTakeTheLanguagesDecimalMarkAndASignStraightAfter(
        string code, double rate, double bonus, double kilograms, string rateText, string bonusText, string kilogramText)
    {
        var book = BookIn(code);

        // The plus sign is joined on here and does not come from Percent, so the bonus column
        // checks only the text after it.
        Assert.Equal(
            (rateText, bonusText, kilogramText),
            (book.Percent(rate), "+" + book.Percent(bonus), book.FixedNumber(kilograms, 2)));
    }

    // A Russian count takes one form for 1, 21, 101; another for 2 to 4, 22 to 24; a third for 0, 5 to 20, 25 to 30, 111.
    [Theory]
    [InlineData("en", "loc_days_for_payment", 1, "day left to pay")]
    [InlineData("en", "loc_days_for_payment", 0, "days left to pay")]
    [InlineData("en", "loc_overdue_days", 2, "Overdue by {0} days")]
    [InlineData("en", "Loans/days", 1, "day")]
    [InlineData("de", "loc_overdue_days", 1, "Seit {0} Tag überfällig")]
    [InlineData("de", "loc_overdue_days", 3, "Seit {0} Tagen überfällig")]
    [InlineData("de", "loc_pay_bill_or_evicting_2", 2, "Tagen, sonst droht die Räumung")]
    [InlineData("fr", "loc_days_for_payment", 0, "jour pour payer")]
    [InlineData("fr", "loc_days_for_payment", 2, "jours pour payer")]
    [InlineData("ru", "loc_days_for_payment", 1, "день до оплаты")]
    [InlineData("ru", "loc_days_for_payment", 21, "день до оплаты")]
    [InlineData("ru", "loc_days_for_payment", 2, "дня до оплаты")]
    [InlineData("ru", "loc_days_for_payment", 24, "дня до оплаты")]
    [InlineData("ru", "loc_days_for_payment", 0, "дней до оплаты")]
    [InlineData("ru", "loc_days_for_payment", 5, "дней до оплаты")]
    [InlineData("ru", "loc_days_for_payment", 11, "дней до оплаты")]
    [InlineData("ru", "loc_days_for_payment", 12, "дней до оплаты")]
    [InlineData("ru", "loc_days_for_payment", 111, "дней до оплаты")]
    [InlineData("ru", "loc_overdue_days", 3, "Просрочено на {0} дня")]
    [InlineData("ru", "Loans/days", 30, "дней")]
    [InlineData("ru", "loc_pay_bill_or_evicting_2", 1, "дня, иначе вас выселят")]
    [InlineData("es", "Loans/days", 1, "día")]
    [InlineData("it", "Loans/days", 7, "giorni")]
    [InlineData("pt", "loc_overdue_days", 1, "Vencida há {0} dia")]
    public void ACountedWordTakesTheFormThatGoesWithTheNumber(string code, string key, int count, string expected)
    {
        var book = BookIn(code);

        // Counted chooses the form but leaves {0} unfilled, which is why the expected texts still
        // hold it. Zero depends on the language: English takes "days" for 0, French takes the
        // singular "jour".
        Assert.Equal(expected, book.Counted(book.Find(key), count));
    }

    [Fact]
    public void NoPhraseLeavesTheChoiceOfFormToThePlayer()
    {
        // The pattern finds a letter followed by one to three letters in brackets, as in "day(s)".
        // A longer bracketed word, or one after a space, is allowed.
        foreach (var language in Languages.All)
            Assert.All(language.Phrases.Value, phrase => Assert.DoesNotMatch(@"\w\(\w{1,3}\)", phrase.Value));
    }

    private static PhraseBook BookIn(string code)
    {
        // The languages are added before Select, because Named looks the code up among those the
        // book holds.
        PhraseBook book = new("en");
        foreach (var language in Languages.All)
            book.Add(language);
        book.Select(book.Named(code)!);
        return book;
    }
}
