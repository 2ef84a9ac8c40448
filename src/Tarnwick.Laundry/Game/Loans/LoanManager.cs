namespace Tarnwick.Laundry.Game.Loans;

/// <summary>The bank's offers, and the loans taken from them: at most one running loan per offer. It moves no money.</summary>
public sealed class LoanManager
{
    private readonly Dictionary<Guid, LoanOffer> _loanOffers = [];
    private readonly Dictionary<LoanOffer, Loan> _activedLoanOffers = [];
    private readonly List<Loan> _loans = [];

    public LoanManager(IReadOnlyList<CreditConfig> creditConfigs)
    {
        foreach (var config in creditConfigs)
        {
            var offer = new LoanOffer(config);
            if (!_loanOffers.TryAdd(offer.GUID, offer))
                continue;
            OnCreateOffer?.Invoke(offer);
        }
    }

    /// <summary>Raised for each offer while the manager is being built; later listeners hear nothing.</summary>
    public event Action<LoanOffer>? OnCreateOffer;

    /// <summary>A loan was taken or paid off.</summary>
    public event Action? OnLoansChanged;

    /// <summary>Every offer, taken ones too, in the order of the configs.</summary>
    public IEnumerable<LoanOffer> GetAvailableLoanOffers() => _loanOffers.Values;

    /// <summary>The running loans, in the order they were taken.</summary>
    public IEnumerable<Loan> GetLoans() => _loans;

    /// <summary>False, and nothing changes, while the offer has a running loan.</summary>
    public bool TakeLoan(LoanOffer loanOffer, int term, int currentDay)
    {
        if (_activedLoanOffers.ContainsKey(loanOffer))
            return false;
        var loan = new Loan(loanOffer, term, currentDay);
        _activedLoanOffers[loanOffer] = loan;
        _loans.Add(loan);
        OnLoansChanged?.Invoke();
        return true;
    }

    public void PayOffLoan(LoanOffer loanOffer)
    {
        if (_activedLoanOffers.Remove(loanOffer, out var loan))
        {
            _loans.Remove(loan);
            OnLoansChanged?.Invoke();
        }
    }

    public Loan? GetActiveLoan(LoanOffer loanOffer) => _activedLoanOffers.GetValueOrDefault(loanOffer);

    /// <summary>Takes the saved loans again; those of offers that are gone, and a second of one offer, are dropped.</summary>
    public void CreateAll(IEnumerable<CreditDTO> creditDTOs)
    {
        foreach (var dto in creditDTOs)
        {
            if (dto.Id is { } id && _loanOffers.TryGetValue(id, out var offer))
                TakeLoan(offer, dto.Term, dto.DayIssue);
        }
    }
}
