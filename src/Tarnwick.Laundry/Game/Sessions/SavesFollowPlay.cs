using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Game.Sessions;

/// <summary>
/// Asks for a save whenever play changes a record of the session that nothing else saves: money, rank and experience, the
/// laundry's name, staff, rooms, bills and licences. Loans, purchases and sales all move money, so the wallet covers them.
/// The session store folds every request of a frame into one save on its next tick.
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
        bills.OnCreateAllInvoces += Save;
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
        bills.OnCreateAllInvoces -= Save;
        bills.OnRemoveEvent -= OnBillRemoved;
        SignalsHub.RemoveListener<LicenseBoughtSignal>(OnLicenseBought);
    }

    private static void Save() => SignalsHub.DispatchAsync(new SaveCurrentSessionSignal());

    private static void OnWalletUpdated(IReadOnlyDictionary<MoneyType, int> balances) => Save();

    private static void OnExperienceChanged(int experience, int required) => Save();

    private static void OnLevelChanged(int level) => Save();

    private static void OnNameChanged(NameWrapper changed) => Save();

    private static void OnHired(EmployeeType type) => Save();

    private static void OnRoomUnlocked(string room) => Save();

    private static void OnBillRemoved(Invoice bill) => Save();

    private static void OnLicenseBought(LicenseBoughtSignal signal) => Save();
}
