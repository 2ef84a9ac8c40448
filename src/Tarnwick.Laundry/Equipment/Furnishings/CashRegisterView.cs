using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Laundry.Orders.Tips;

namespace Tarnwick.Laundry.Equipment.Furnishings;

/// <summary>
/// The counter where customers pay, with its queue in front and a place for a cashier behind. Its tips live in its model,
/// so they are saved with it. Open when it is set up; it can be closed or opened only while nobody queues.
/// </summary>
public class CashRegisterView : Furniture, IWorkingPlace
{
    private IEmployee? _employee;

    /// <summary>Carries the new open state.</summary>
    public event Action<bool>? OnToggledEvent;

    /// <summary>Carries whether a cashier now holds the register.</summary>
    public event Action<bool>? OnEmployeeChanged;

    public Guid Guid => GUID;

    /// <summary>The register's tip jar: its model once it is initialised with a register's model, and none before.</summary>
    public IMoneyStorable? TipContainer { get; private set; }

    /// <summary>The jar on the counter, which shows the model's tips and lets the player take them.</summary>
    public TipContainerView? TipJar => Owner.GetInChildren<TipContainerView>();

    public QueueHandler? QueueHandler => Owner.GetInChildren<QueueHandler>();

    /// <summary>Where the player stands and looks while serving.</summary>
    public SceneObject? PlayerPoint { get; init; }

    public SceneObject? PlayerLookAtPoint { get; init; }

    /// <summary>Where a cashier stands, behind the counter; the register itself when none is given.</summary>
    public SceneObject? CashierPoint { get; init; }

    public SceneObject? CashierLookAtPoint { get; init; }

    public SceneObject EmployeePoint => CashierPoint ?? Owner;

    public SceneObject LookAtPoint => CashierLookAtPoint ?? Owner;

    public bool IsOpen { get; private set; }

    /// <summary>A closed register takes neither customers nor a cashier.</summary>
    public bool CanBeUsed => IsOpen;

    public bool IsAvailableToggle => QueueHandler is not { Count: > 0 };

    public bool HasEmployee => _employee is not null;

    /// <summary>While customers queue or a cashier works at it, it can be neither picked up nor removed.</summary>
    public override bool IsBusy => !IsAvailableToggle || HasEmployee;

    public override bool IsSellable => false;

    public override void Init(ItemModel model, bool isInitial)
    {
        base.Init(model, isInitial);
        TipContainer = model as CashRegisterItemModel;
        if (TipContainer is not null)
            TipJar?.Init(TipContainer);
        QueueHandler?.CashRegister = this;
        ToggleState(true);
    }

    public void ToggleState(bool isOpen)
    {
        if (!IsAvailableToggle)
            return;

        IsOpen = isOpen;
        OnToggledEvent?.Invoke(isOpen);
    }

    public void ToggleState() => ToggleState(!IsOpen);

    /// <summary>The cashier's slot. A release need not name the employee, and is then not announced.</summary>
    public void Reserve(IEmployee? employee, bool isReserve)
    {
        if (isReserve)
        {
            if (_employee is not null && _employee != employee)
                return;
            _employee = employee;
        }
        else
        {
            _employee = null;
        }

        if (employee is null)
            return;

        Log.Info($"Reserve employee {employee.Data?.Id} {isReserve}");
        OnEmployeeChanged?.Invoke(isReserve);
    }
}
