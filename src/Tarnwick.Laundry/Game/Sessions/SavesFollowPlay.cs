using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Loans;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Game.Sessions;

/// <summary>
/// Asks for a save whenever play changes a record of the session that nothing else saves: money, rank and experience, the
/// laundry's name, staff, rooms, bills, loans and licences. Each names its record, at once: the session store folds every request of
/// a frame into one save on its next tick, which builds anew only the records named. Money names only the wallet, so whatever
/// else moves with it (a loan, goods sold, coins taken from a machine) names its own record where it changes.
/// </summary>
public sealed class SavesFollowPlay(
    ILocalWalletHandler wallet,
    RankWrapper rank,
    NameWrapper name,
    EmployeeRecruitProcessor staff,
    RoomExpandingHandler rooms,
    BillingSystem bills,
    LoanManager loans) : IInitializable, IDisposable
{
    public void Initialize()
    {
        wallet.OnWalletUpdatedEvent += OnWalletUpdated;
        rank.OnExperienceChangedEvent += OnExperienceChanged;
        rank.OnLevelChangedEvent += OnLevelChanged;
        name.OnNameChengedEvent += OnNameChanged;
        staff.OnHired += OnHired;
        rooms.OnUnlockRoom += OnRoomUnlocked;
        bills.OnCreateAllInvoces += OnBillsCreated;
        bills.OnRemoveEvent += OnBillRemoved;
        loans.OnLoansChanged += OnLoansChanged;
        SignalsHub.AddListener<LicenseBoughtSignal>(OnLicenseBought);
    }

    public void Dispose()
    {
        wallet.OnWalletUpdatedEvent -= OnWalletUpdated;
        rank.OnExperienceChangedEvent -= OnExperienceChanged;
        rank.OnLevelChangedEvent -= OnLevelChanged;
        name.OnNameChengedEvent -= OnNameChanged;
        staff.OnHired -= OnHired;
        rooms.OnUnlockRoom -= OnRoomUnlocked;
        bills.OnCreateAllInvoces -= OnBillsCreated;
        bills.OnRemoveEvent -= OnBillRemoved;
        loans.OnLoansChanged -= OnLoansChanged;
        SignalsHub.RemoveListener<LicenseBoughtSignal>(OnLicenseBought);
    }

    private static void OnWalletUpdated(IReadOnlyDictionary<MoneyType, int> balances) => SaveRequest.For<FinanceCollection>();

    private static void OnExperienceChanged(int experience, int required) => SaveRequest.For<RankModel>();

    private static void OnLevelChanged(int level) => SaveRequest.For<RankModel>();

    private static void OnNameChanged(NameWrapper changed) => SaveRequest.For<LaundryName>();

    private static void OnHired(EmployeeType type) => SaveRequest.For<EmployeeData>();

    private static void OnRoomUnlocked(string room) => SaveRequest.For<RoomData>();

    private static void OnBillsCreated() => SaveRequest.For<InvoiceData>();

    private static void OnBillRemoved(Invoice bill) => SaveRequest.For<InvoiceData>();

    private static void OnLoansChanged() => SaveRequest.For<CreditData>();

    private static void OnLicenseBought(LicenseBoughtSignal signal) => SaveRequest.For<LicenseData>();
}
