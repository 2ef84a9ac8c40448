using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Hud.Tablet.Employees;

namespace Tarnwick.Laundry.Npc.Employees;

/// <summary>Hires for a fee and fires, over the roster.</summary>
public sealed class EmployeeRecruitProcessor(IPurchaseService purchaseService, EmployeeHandler employeeHandler)
{
    public event Action<EmployeeType>? OnHired;

    public IReadOnlyDictionary<Guid, EmployeeModel> Employees => employeeHandler.Employees;

    /// <summary>Pays the fee, then hires; false, with nothing taken, when the balance does not cover it.</summary>
    public bool TryHire(EmployeeRecruitmentConfig config, Action<Guid>? setGuid)
    {
        var hired = false;
        purchaseService.TryPurchase(new Operation(config.CostHiring, OperationType.UNREGISTERED), () =>
        {
            Hire(config.EmployeeType, setGuid);
            hired = true;
        });
        return hired;
    }

    public void Hire(EmployeeType employeeType, Action<Guid>? setGuid)
    {
        employeeHandler.Hire(employeeType, setGuid);
        OnHired?.Invoke(employeeType);
    }

    public void Fire(Guid id, Action? succes) => employeeHandler.Fire(id, succes);
}
