using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Naming;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Widgets;
using Tarnwick.Laundry.Npc.Employees;

namespace Tarnwick.Laundry.Hud.Tablet.Employees;

/// <summary>
/// One hiring slot of the staff page: the kind of employee, the job, the fee and the daily wage, and a button to hire into it
/// or to let its employee go. A slot below the laundry's level shows the level it opens at instead.
/// </summary>
public sealed class EmployeeRecruitmentCellView : Component
{
    /// <summary>How fees and wages are written: the amount, then the currency's symbol.</summary>

    private EmployeeRecruitmentConfig? _recruitmentConfig;
    private EmployeeRecruitProcessor? _recruitProcessor;
    private ConfirmFirePopup? _confirmFirePopup;
    private HiredEmployee _hiredEmployee;
    private Guid _employeeGuid;

    public required ButtonBehavior ButtonHire { get; init; }
    public required ButtonBehavior ButtonFire { get; init; }
    public required Image IconEmployee { get; init; }
    public required SceneObject GroupUnlocked { get; init; }
    public required SceneObject GroupLocked { get; init; }
    public required PhraseLabel NameTypeEmployeeLocalize { get; init; }
    public required PhraseLabel DescriptionJobLoclize { get; init; }
    public required Label ValueLevelLabel { get; init; }
    public required Label ValueCostRecruiterLabel { get; init; }
    public required Label ValueDailySalaryLabel { get; init; }

    /// <summary>The kind of its config, or none while it has no config.</summary>
    public EmployeeType? EmployeeType => _recruitmentConfig?.EmployeeType;

    public StateViewRecruitmentCell CurrentStateView { get; private set; }

    public HiredEmployee HiredEmployee => _hiredEmployee;

    /// <summary>The employee in the slot; empty while it is free.</summary>
    public Guid EmployeeGuid => _employeeGuid;

    public void Init(
        HiredEmployee hiredEmployee, EmployeeRecruitProcessor recruitProcessor, ConfirmFirePopup confirmFirePopup,
        IReadOnlyList<EmployeeRecruitmentConfig> configs)
    {
        _hiredEmployee = hiredEmployee;
        _recruitmentConfig = configs.FirstOrDefault(config => config.EmployeeType == hiredEmployee.EmployeeType);
        (_recruitProcessor, _confirmFirePopup) = (recruitProcessor, confirmFirePopup);
        UpdateView();
        ButtonHire.Init(OnClickHire);
        ButtonFire.Init(OnClickFire);
    }

    public void UpdateView()
    {
        if (_recruitmentConfig is not { } config)
        {
            Log.Error("Config recruitment is NULL");
            return;
        }

        NameTypeEmployeeLocalize.Phrase = EnumToString.CastTranslate(config.EmployeeType);
        DescriptionJobLoclize.Phrase = config.JobDescription;
        ValueLevelLabel.Text = $"{_hiredEmployee.RequiredLevel}";
        ValueCostRecruiterLabel.Text = Figures.Money(config.CostHiring);
        ValueDailySalaryLabel.Text = Figures.Money(config.Salary);
        IconEmployee.Sprite = config.Icon;
    }

    public void SetState(StateViewRecruitmentCell state)
    {
        CurrentStateView = state;
        ButtonHire.SetActive(state == StateViewRecruitmentCell.CAN_HIRE);
        ButtonFire.SetActive(state == StateViewRecruitmentCell.CAN_FIRE);
        GroupUnlocked.SetActive(state is StateViewRecruitmentCell.CAN_HIRE or StateViewRecruitmentCell.CAN_FIRE);
        GroupLocked.SetActive(state == StateViewRecruitmentCell.LOCKED);
    }

    /// <param name="currentLevel">The laundry's rank, counted from 0.</param>
    public void CheckUnlock(int currentLevel)
    {
        if (currentLevel + 1 < _hiredEmployee.RequiredLevel)
            SetState(StateViewRecruitmentCell.LOCKED);
        else if (CurrentStateView != StateViewRecruitmentCell.CAN_FIRE)
            SetState(StateViewRecruitmentCell.CAN_HIRE);
    }

    /// <summary>Puts an employee already on the roster into the slot.</summary>
    public void SetData(EmployeeModel model) => SetGuid(model.Id);

    public void SetGuid(Guid id)
    {
        _employeeGuid = id;
        SetState(StateViewRecruitmentCell.CAN_FIRE);
    }

    public void OnClickHire()
    {
        if (_recruitmentConfig is { } config)
            _recruitProcessor?.TryHire(config, SetGuid);
    }

    public void OnClickFire() => _confirmFirePopup?.OpenConfirming(Fire);

    public void Fire() => _recruitProcessor?.Fire(_employeeGuid, ResetCellData);

    public void ResetCellData()
    {
        _employeeGuid = Guid.Empty;
        SetState(StateViewRecruitmentCell.CAN_HIRE);
    }
}
