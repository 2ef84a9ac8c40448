/*
 * Checks the arithmetic of loan offers and running loans, and how LoanManager lends, pays off and
 * restores them. The first tests work on LoanOffer and Loan alone. The later ones go through the
 * manager, where the offer's GUID is the key that links a loan, saved or running, to its offer.
 */
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Loans;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Tests.Laundry.Game.Loans;

public sealed class LoanTests
{
    private static CreditConfig Config(int amount = 1000, float rate = 2.5f, string guid = "11111111-1111-1111-1111-111111111111", int id = 1) => new()
    {
        ID = id,
        Name = "Loans/test",
        MaxAmount = Transaction.Coins(amount),
        InterestRate = rate,
        MinTerm = 1,
        MaxTerm = 14,
        LevelUnlock = 1,
        GUID = guid,
    };

    /// <summary>
    /// The daily payment is the interest plus the amount divided by the days. Interest is rounded
    /// half to even, so 12.5 gives 12 and 13.5 gives 14, while the share loses its fraction: 1000 /
    /// 7 gives 142, and 142 + 25 = 167. The payout is that payment times the days, 7 × 167 = 1169.
    /// Zero days leave the interest alone, and a negative amount counts as nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 2.5f, 7, 167, 1169)]
    [InlineData(1000, 2f, 10, 120, 1200)]
    [InlineData(400, 1.5f, 3, 139, 417)]
    [InlineData(1000, 1.25f, 0, 12, 0)]
    [InlineData(1000, 1.35f, 0, 14, 0)]
    [InlineData(-50, 2f, 5, 0, 0)]
    public void PaymentsAreInterestAndAnEvenShareRoundedHalfToEvenAndAddUpToThePayout(int amount, float rate, int days, int daily, int payout)
    {
        LoanOffer offer = new(Config(amount, rate));

        Assert.Equal((daily, payout), (offer.GetDailyPayment(days).GetCost(), offer.GetPayoutAmount(days).GetCost()));
    }

    /// <summary>
    /// The loan runs from day 3 for 7 days and so ends on day 10. On day 5 five days remain: 1000 ×
    /// 5 / 7 = 714. On day 8 two remain, and 285.7 is rounded up to 286. From day 10 on nothing is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(3, 1000)]
    [InlineData(5, 714)]
    [InlineData(8, 286)]
    [InlineData(10, 0)]
    [InlineData(30, 0)]
    public void EarlyRepaymentIsTheShareOfTheDaysLeft(int today, int expected)
    {
        Loan loan = new(new LoanOffer(Config()), term: 7, dayIssue: 3);

        Assert.Equal(expected, loan.GetEarlyRepaymentWithoutBills(today).GetCost());
        Assert.Equal(Math.Max(0, 10 - today), loan.GetCountRemainingDay(today));
    }

    /// <summary>
    /// With a term of zero there is no share of days to work out, so the full amount is due even on
    /// day 5, after the loan has ended.
    /// </summary>
    [Fact]
    public void ALoanOverNoDaysIsPaidBackWhole() =>
        Assert.Equal(1000, new Loan(new LoanOffer(Config()), term: 0, dayIssue: 3).GetEarlyRepaymentWithoutBills(5).GetCost());

    [Fact]
    public void TheFirstOfTwoOffersWithOneGuidWinsAndEachOfferLendsOnceAtATime()
    {
        // Offers 1 and 2 share the default GUID, so the second is left out of the list.
        LoanManager bank = new([Config(id: 1), Config(amount: 5, id: 2), Config(guid: "22222222-2222-2222-2222-222222222222", id: 3)]);
        var offer = bank.GetAvailableLoanOffers().First();

        Assert.Equal([1, 3], bank.GetAvailableLoanOffers().Select(each => each.ID));
        Assert.True(bank.TakeLoan(offer, 5, 2));
        Assert.False(bank.TakeLoan(offer, 9, 4));
        // The refused second loan must not overwrite the term and day of the first.
        Assert.Equal((5, 2), (bank.GetActiveLoan(offer)!.Term, bank.GetActiveLoan(offer)!.DayIssue));

        bank.PayOffLoan(offer);
        Assert.Null(bank.GetActiveLoan(offer));
        Assert.Empty(bank.GetLoans());
    }

    [Fact]
    public void SavedLoansComeBackOnceAndThoseOfNoOfferAreDroppedAtTheNextSave()
    {
        var known = Guid.Parse(Config().GUID);
        // Of the four entries, one has no GUID, one has a GUID that matches no offer, and two
        // share the known one. Only the first of that pair comes back, with its term of 7.
        CreditData record = new() { Loans = [new(null, 3, 0), new(known, 7, 2), new(Guid.NewGuid(), 4, 1), new(known, 9, 5)] };
        var text = TypedJsonSerializer.Serialize(record);
        var read = TypedJsonSerializer.Deserialize<CreditData>(text)!;
        LoanManager bank = new([Config()]);

        read.Init(bank);

        var loan = Assert.Single(bank.GetLoans());
        Assert.Equal((known, 7, 2), (loan.GUID, loan.Term, loan.DayIssue));
        // Called for its effect: serializing rewrites the record's list from the bank's loans,
        // which drops the stale entries.
        _ = TypedJsonSerializer.Serialize(read);
        Assert.Equal([new(known, 7, 2)], read.Loans);
    }
}
