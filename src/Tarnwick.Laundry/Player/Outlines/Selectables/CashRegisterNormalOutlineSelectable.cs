using Tarnwick.Laundry.Equipment.Furnishings;

namespace Tarnwick.Laundry.Player.Outlines.Selectables;

/// <summary>A register worked by a cashier is the cashier's: the player can neither serve at it nor move it.</summary>
public sealed class CashRegisterNormalOutlineSelectable : OutlineSelectable
{
    // Kept, so that the look leaving unsubscribes from the register it subscribed to.
    private CashRegisterView? _register;

    /// <summary>The register, when it is not on this object.</summary>
    public CashRegisterView? CustomCashRegisterView { get; init; }

    protected override void OnSelect()
    {
        _register = CustomCashRegisterView ?? Resolver.Require<CashRegisterView>();
        _register.OnEmployeeChanged += OnEmployeeChanged;
        OnEmployeeChanged(_register.HasEmployee);
    }

    protected override void OnDeselect()
    {
        base.OnDeselect();
        _register?.OnEmployeeChanged -= OnEmployeeChanged;
        _register = null;
    }

    private void OnEmployeeChanged(bool hasEmployee) => UpdateOutine(hasEmployee ? DeviceState.None : DeviceState.Ready);
}
