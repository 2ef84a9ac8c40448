using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Upkeep;
using Tarnwick.Laundry.Npc.Quenbar.Nodes;

namespace Tarnwick.Laundry.Npc.Employees.Work;

/// <summary>
/// Repairs the device under <see cref="RepairableId"/> by one step, free of charge. A device at full durability takes no
/// step and gives no answer, so the node waits until its tree leaves it; guard it with a <see cref="CheckDurabilityNode"/>.
/// </summary>
public sealed class ProcessRepairNode : Task
{
    private ItemRepairer? _repairer;
    private IRepairable? _repairable;
    private bool _isStartProcess;
    private bool _isOrderProcessed;

    public required string RepairableId { get; init; }

    public override void OnStart() => _repairer = Blackboard.Get(WorkKeys.ItemRepairer) as ItemRepairer;

    public override void OnEnter()
    {
        (_isStartProcess, _isOrderProcessed) = (false, false);
        _repairable = Blackboard.GetRepairable(RepairableId);
    }

    public override Status Run()
    {
        if (_repairable is null || _repairer is null)
            return Status.Failure;

        if (!_isStartProcess)
        {
            _isStartProcess = true;
            _repairer.Repair(_repairable, onSuccessCallback: () => _isOrderProcessed = true);
        }

        return _isOrderProcessed ? Status.Success : Status.Running;
    }

    public override void OnExit() => _repairable = null;
}
