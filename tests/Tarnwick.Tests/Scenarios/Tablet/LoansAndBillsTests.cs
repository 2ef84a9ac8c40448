/*
 * Takes loans and pays bills through the tablet and checks the wallet to the coin. Listen hooks
 * the wallet's events into two lists, which live in the test and so go on collecting across
 * relaunches, while the wallet they listen to has to be hooked again after each one. A night is
 * passed with SleepTillMorning, which needs the day to be over: either the save starts at its end
 * or SkipToTheEvening runs first. Bills are compared as value snapshots, so a restart that loses,
 * doubles or alters one shows up.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Loans;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Tablet.Invoices;
using Tarnwick.Laundry.Hud.Tablet.Loans;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>A loan taken, billed and paid off on the tablet, and the bills of several days paid there, across restarts.</summary>
public sealed class LoansAndBillsTests : IDisposable
{
    private const int Start = 300;

    private readonly Player _player = new();
    private readonly List<Operation> _income = [];
    private readonly List<Operation> _charges = [];

    /// <summary>
    /// A wallet with no entry for the coin counts as 0.
    /// </summary>
    private int Money => _player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN) ?? 0;
    private IInvoicePaying Bills => _player.See<IInvoicePaying>();
    /// <summary>
    /// Copies each bill into a tuple, so a snapshot taken before a restart can be compared by value
    /// with the bills after it. Item3 is the amount.
    /// </summary>
    private (Purpose, int, int, int)[] OpenBills =>
        [.. Bills.GetAllInvoices().Select(bill => (bill.Purpose, bill.IssueDay, bill.Amount, bill.Group))];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ALoanAndTheBillsOfThreeDaysAreEachPaidOnceAndEveryCoinIsAccountedFor()
    {
        StartAtNight(new() { Level = 3, Money = Start, TimeOfDay = 1f });
        _player.OpenTablet("Loans");
        _player.Click("Take loan", near: "Starter loan");
        Assert.Equal(Start + Bank.Starter.MaxAmount.GetCost(), Money);
        var loan = Assert.Single(_player.See<LoanManager>().GetLoans());
        Assert.Equal((Bank.Starter.MinTerm, 0), (loan.Term, loan.DayIssue));
        _player.Click("Close");

        SleepTillMorning();
        Assert.True(_player.Sees("New bills"));
        var firstMorning = OpenBills;
        // The first instalment is billed on the morning after the loan, day 1, and carries the
        // offer's ID as its group.
        Assert.Contains(firstMorning, bill => bill == (Purpose.Credit, 1, loan.DailyPayAmount.GetCost(), Bank.Starter.ID));
        Assert.Contains(firstMorning, bill => bill.Item1 == Purpose.Electricity);
        Restart();
        Assert.Equal(firstMorning, OpenBills);

        _player.Wait(1f);
        SkipToTheEvening();
        SleepTillMorning();
        var bothMornings = OpenBills;
        // The second morning adds as many bills as the first and leaves the unpaid ones standing:
        // two would become four.
        Assert.Equal(firstMorning.Length * 2, bothMornings.Length);
        // Restarted twice, so a bill issued or lost only when an already reloaded game is loaded
        // again would be noticed as well.
        Restart();
        Restart();
        Assert.Equal(bothMornings, OpenBills);

        _player.OpenTablet("Bills");
        Assert.Equal(bothMornings.Length, _player.Find<InvoiceTabletWindow>().Views.Count);
        // The rows share the same button text, so each click pays one bill that is still open; the
        // number of clicks is fixed beforehand.
        for (var paid = 0; paid < bothMornings.Length; paid++)
            _player.Click("Pay bill");
        _player.Wait(0.2f);
        Assert.Equal(0, Bills.Count);
        Assert.True(_player.Sees("No bills to pay"));
        Assert.Equal(bothMornings.Length, _player.Heard(SoundEnum.INVOCES_PURCHASE_SUCCESFUL));

        // The loan taken and each bill paid: the press of the bills' and loans' own buttons, not the tablet's.
        Assert.Equal(1 + bothMornings.Length, _player.Heard(SoundEnum.INVOCES_BUTTON_PRESS));

        _player.Click("Loans");
        // Worked out before the click, because paying off removes the loan.
        var early = loan.GetEarlyRepaymentWithoutBills(2).GetCost();
        _player.Click("Pay off");
        Assert.Empty(_player.See<LoanManager>().GetLoans());

        var bills = bothMornings.Sum(bill => bill.Item3);
        // Sorted by type and not by time: the single ITEM_BUY is the early repayment, although it
        // was charged after the bills.
        Assert.Equal(
            [OperationType.ITEM_BUY, .. bothMornings.Select(_ => OperationType.BILL)],
            _charges.Select(charge => charge.Type).Order());
        Assert.Equal([(OperationType.INCOME, Bank.Starter.MaxAmount.GetCost())], _income.Select(each => (each.Type, each.Amount)));
        // The balance is rebuilt from the start money, the income heard and the two kinds of
        // payment; the next line checks the charges heard against the same sums.
        Assert.Equal(Start + _income.Sum(each => each.Amount) - bills - early, Money);
        Assert.Equal(bills + early, _charges.Sum(charge => charge.Amount));

        Restart();
        Assert.Equal((0, 0), (Bills.Count, _player.See<LoanManager>().GetLoans().Count()));
    }

    [Fact]
    public void ALoanIsPaidOutOnlyWhenItIsTakenAndItsTermStaysWithinTheOffers()
    {
        StartAtNight(new() { Money = Start });
        _player.OpenTablet("Loans");
        var view = _player.Find<CreditTabletWindow>().Views[0];
        Assert.Equal((false, true), (view.MinusButton.IsActive, view.PlusButton.IsActive));
        // One click for each day between the shortest and the longest term, after which Plus must
        // be gone and Minus shown.
        for (var day = Bank.Starter.MinTerm; day < Bank.Starter.MaxTerm; day++)
            _player.Click("Plus", near: "Starter loan");
        Assert.Equal((true, false, Bank.Starter.MaxTerm), (view.MinusButton.IsActive, view.PlusButton.IsActive, view.SelectedDays));
        Assert.True(_player.Sees($"{Bank.Starter.MaxTerm} days"));

        // Called directly and twice, since the button can no longer be clicked once the loan is
        // taken. The second call must not pay out again.
        view.OnClickAccept();
        view.OnClickAccept();

        Assert.Equal(Start + Bank.Starter.MaxAmount.GetCost(), Money);
        Assert.Single(_income);
        Assert.False(_player.CanClick("Take loan", near: "Starter loan"));
        Assert.True(_player.Sees("Pay off now"));
        // Before any day has passed, paying off costs just the amount borrowed, even at the
        // longest term.
        Assert.Equal($"${Bank.Starter.MaxAmount.GetCost()}", view.EarlyRepaymentAmountLabel.Text);
    }

    /// <summary>At its shortest term the starter loan's share of the amount is not a whole number of coins a day.</summary>
    [Fact]
    public void WhatAnOfferSaysIsPaidBackInAllIsWhatTheLoanStillOwesOnceTakenAndWhatItsBillsComeTo()
    {
        StartAtNight(new() { Money = Start });
        _player.OpenTablet("Loans");
        var view = _player.Find<CreditTabletWindow>().Views[0];
        // Read while the loan is still an offer, to be held against what the same view says is
        // owed afterwards.
        var inAll = view.PayoutAmountLabel.Text;

        _player.Click("Take loan", near: "Starter loan");

        var loan = Assert.Single(_player.See<LoanManager>().GetLoans());
        Assert.Equal(Bank.Starter.MinTerm, loan.Term);
        // The daily amount is multiplied by the term first and only then turned into coins.
        Assert.Equal((inAll, inAll), (view.RemainingPaymentLabel.Text, $"${(loan.DailyPayAmount * loan.Term).GetCost()}"));
        Assert.True(_player.Sees(inAll));
    }

    [Fact]
    public void ANewLaundrysFirstMorningOwesOnlyAFewCoinsOfPower()
    {
        StartAtNight(new() { TimeOfDay = 1f });

        SleepTillMorning();

        var bill = Assert.Single(Bills.GetAllInvoices());
        Assert.Equal(Purpose.Electricity, bill.Purpose);
        // At least one coin and at most a tenth of the starting money, by whole-number division.
        Assert.InRange(bill.Amount, 1, Progression.StartingMoney / 10);
    }

    [Fact]
    public void AnUnpaidBillShowsHowLongItIsOverdueAndWarnsOfEviction()
    {
        StartAtNight(new()
        {
            Day = 5,
            Edit = records => records.GetData<InvoiceData>().Invoices =
                [new(Purpose.Rent, 3, 1, Amount: 50, Group: -1), new(Purpose.Electricity, 3, 4, Amount: 24, Group: -1)],
        });

        _player.OpenTablet("Bills");

        var views = _player.Find<InvoiceTabletWindow>().Views.Values.ToList();
        Assert.Equal([true, false], views.Select(view => view.IsWarning));
        Assert.True(_player.Sees("Overdue by 2 days"));
        Assert.True(_player.Sees("2 days left to pay"));
        Assert.True(_player.Sees("Pay this bill within 2 days or face eviction"));
        // Days count from 0 in the records and from 1 on the label, so 1 and 4 read as 2 and 5.
        Assert.Equal([("2", "50$"), ("5", "24$")], views.Select(view => (view.NumDayIssueLabel.Text, view.ButtonPayTxt.Text)));
        // From 0 downwards the text says 1 minus the days left: 0 gives 1 day overdue and -3 gives
        // 4. The warning starts at 0.
        foreach (var (left, text, warns) in new[] { (2, "2 days left to pay", false), (1, "1 day left to pay", false), (0, "Overdue by 1 day", true), (-3, "Overdue by 4 days", true) })
        {
            views[1].UpdateTextOverdue(left);
            Assert.Equal((text, warns), (views[1].OverdueNotificationTxt.Text, views[1].IsWarning));
        }

        _player.Click("Pay bill", near: "Rent");
        _player.Wait(0.2f);
        Assert.False(_player.Sees("face eviction"));
        Assert.Equal(Progression.StartingMoney - 50, Money);
    }

    /// <summary>
    /// The hour comes from the save, so a test that sleeps right away has to pass a TimeOfDay of 1.
    /// </summary>
    private void StartAtNight(SavedGame save)
    {
        _player.StartFrom(save);
        Listen();
    }

    private void Restart()
    {
        _player.Relaunch();
        _player.ContinueGame();
        Listen();
    }

    /// <summary>
    /// To be called once per launched game, after it has loaded; a second call would record each
    /// operation twice.
    /// </summary>
    private void Listen()
    {
        var wallet = _player.See<ILocalWalletHandler>();
        wallet.OnAddedEvent += _income.Add;
        wallet.OnRemovedEvent += _charges.Add;
    }

    /// <summary>
    /// Opens the sign, sets the clock to the full length of the day, gives the game two frames to
    /// act on it and closes the sign again.
    /// </summary>
    private void SkipToTheEvening()
    {
        var clock = _player.See<IDayCirculHandler>();
        _player.See<SignHandler>().ToggleState(true);
        clock.RestoreTimer(clock.SecondsInDay);
        _player.WaitFrames(2);
        _player.See<SignHandler>().ToggleState(false);
    }

    private void SleepTillMorning()
    {
        _player.See<CarHandler>().TrySleep();
        _player.StartNextDay();
    }
}
