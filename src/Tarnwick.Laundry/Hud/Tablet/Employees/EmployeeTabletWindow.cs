using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Sound.Cues;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Rooms;

namespace Tarnwick.Laundry.Hud.Tablet.Employees;

/// <summary>
/// The tablet's staff page: a slot for each employee the laundry may have, one kind at a time, with hiring for a fee and
/// letting go after a question. The slots are made, and filled from the roster, the first time the page is shown.
/// </summary>
public sealed class EmployeeTabletWindow : TabletContent
{
    private readonly List<EmployeeRecruitmentCellView> _instRecruitmentCells = [];
    private bool _isSubscribed;

    public required Toggle ToggleCasheirTab { get; init; }
    public required Toggle ToggleRepairmanTab { get; init; }
    public required Toggle ToggleCleanerTab { get; init; }
    public required IReadOnlyList<EmployeeRecruitmentConfig> EmployeeRecruitmentConfigs { get; init; }
    public required HiringConfig HiringConfig { get; init; }
    public required Template<EmployeeRecruitmentCellView> CellPrefab { get; init; }
    public required SceneObject ParentContents { get; init; }
    public required ConfirmFirePopup ConfirmFirePopup { get; init; }

    /// <summary>Holds the slots.</summary>
    public required SceneObject AvailabeContent { get; init; }

    /// <summary>Says which room hiring waits for, in place of the slots.</summary>
    public required SceneObject NotificationNeedContent { get; init; }

    public required RoomConfig NeedRoomConfig { get; init; }

    /// <summary>In the order of the hiring config.</summary>
    public IReadOnlyList<EmployeeRecruitmentCellView> InstRecruitmentCells => _instRecruitmentCells;

    public void CheckUnlockConfig(int currentLevel)
    {
        foreach (var cell in _instRecruitmentCells)
            cell.CheckUnlock(currentLevel);
    }

    /// <summary>Each hired employee takes the first free slot of its kind; one with no slot left is not shown.</summary>
    public void LoadData()
    {
        foreach (var employee in EmployeeRecruitProcessor.Employees.Values)
        {
            var cell = _instRecruitmentCells.Find(each =>
                each.CurrentStateView == StateViewRecruitmentCell.CAN_HIRE && each.EmployeeType == employee.EmployeeType);
            cell?.SetData(employee);
        }
    }

    public void SetFilter(EmployeeType type)
    {
        foreach (var cell in _instRecruitmentCells)
            cell.Owner.SetActive(cell.EmployeeType == type);
    }

    public void ToggleAvailable(bool isAvailable)
    {
        AvailabeContent.SetActive(isAvailable);
        NotificationNeedContent.SetActive(!isAvailable);
    }

    public void CheckAvailableTab(string roomId)
    {
        if (roomId == NeedRoomConfig.RoomID)
            ToggleAvailable(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ConfirmFirePopup.Init(SourceNode);
        foreach (var hired in HiringConfig.Employees)
        {
            var cell = CellPrefab.Instantiate(ParentContents);
            cell.Init(hired, EmployeeRecruitProcessor, ConfirmFirePopup, EmployeeRecruitmentConfigs);

            // A slot is made without injection, so its buttons sound through the tablet.
            foreach (var trigger in cell.Owner.GetAllInChildren<PointEnterSoundTrigger>(includeInactive: true))
                trigger.SoundNode = SourceNode;
            _instRecruitmentCells.Add(cell);
        }

        CheckUnlockConfig(RankWrapper.GetCurrentRank());
        LoadData();
        ToggleAvailable(true);
        ConfirmFirePopup.HideImmediate();

        OnOpenStartedEvent += HidePopup;
        RankWrapper.OnLevelChangedEvent += CheckUnlockConfig;
        ToggleCasheirTab.ValueChanged += OnCashierToggle;
        ToggleRepairmanTab.ValueChanged += OnRepairmanToggle;
        ToggleCleanerTab.ValueChanged += OnCleanerToggle;
        RoomExpandingHandler.OnUnlockRoom += CheckAvailableTab;
        _isSubscribed = true;

        ToggleCasheirTab.SetSilently(true);
        SetFilter(EmployeeType.CASHINER);
    }

    protected override void OnDestroyed()
    {
        if (_isSubscribed)
        {
            RankWrapper.OnLevelChangedEvent -= CheckUnlockConfig;
            RoomExpandingHandler.OnUnlockRoom -= CheckAvailableTab;
        }

        base.OnDestroyed();
    }

    private void HidePopup(IWindow window) => ConfirmFirePopup.HideImmediate();

    private void OnCashierToggle(bool isOn) => Filter(isOn, EmployeeType.CASHINER);

    private void OnRepairmanToggle(bool isOn) => Filter(isOn, EmployeeType.REPAIRER);

    private void OnCleanerToggle(bool isOn) => Filter(isOn, EmployeeType.CLEANER);

    private void Filter(bool isOn, EmployeeType type)
    {
        if (isOn)
            SetFilter(type);
    }
}
