using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Game.Sessions;

/// <summary>
/// Asks for a save whenever play changes a record of the session that nothing else saves: money, rank and experience, the
/// laundry's name, staff, rooms, bills and licences. Each names its record, at once: the session store folds every request of
/// a frame into one save on its next tick, which builds anew only the records named. Money names only the wallet, so whatever
/// else moves with it (a loan, goods sold, coins taken from a machine) names its own record where it changes.
/// </summary>
public sealed class SavesFollowPlay(
    ILocalWalletHandler wallet,
    RankWrapper rank,
    NameWrapper name,
    EmployeeRecruitProcessor staff,
    RoomExpandingHandler rooms,
    BillingSystem bills) : IInitializable, IDisposable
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
        SignalsHub.RemoveListener<LicenseBoughtSignal>(OnLicenseBought);
    }

    private static void Save<T>()
        where T : IData => SignalsHub.DispatchSync(new SaveCurrentSessionSignal(typeof(T)));

    private static void OnWalletUpdated(IReadOnlyDictionary<MoneyType, int> balances) => Save<FinanceCollection>();

    private static void OnExperienceChanged(int experience, int required) => Save<RankModel>();

    private static void OnLevelChanged(int level) => Save<RankModel>();

    private static void OnNameChanged(NameWrapper changed) => Save<LaundryName>();

    private static void OnHired(EmployeeType type) => Save<EmployeeData>();

    private static void OnRoomUnlocked(string room) => Save<RoomData>();

    private static void OnBillsCreated() => Save<InvoiceData>();

    private static void OnBillRemoved(Invoice bill) => Save<InvoiceData>();

    private static void OnLicenseBought(LicenseBoughtSignal signal) => Save<LicenseData>();
}
