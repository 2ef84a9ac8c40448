using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Equipment.Items;

namespace Tarnwick.Laundry.Orders.Checkout.Machines;

/// <summary>
/// One live record for each washing machine of the laundry, grouped by model. A record is kept for its machine across
/// refreshes, since selections compare records by identity.
/// </summary>
public sealed class WashingMachineCollection(
    IItemConfigWrapper wrapper, IReadOnlyDictionary<WashingMachineType, WashingTypeContent> content)
{
    private readonly List<KeyValuePair<Guid, IMachineViewDTO>> _cachedMachines = [];
    private readonly Dictionary<int, List<IMachineViewDTO>> _sortedMachines = [];
    private readonly List<int> _modelOrder = [];

    public int Count => _cachedMachines.Count;

    /// <summary>The records of each model, in the order in which the models first came.</summary>
    public IEnumerable<KeyValuePair<int, List<IMachineViewDTO>>> Sorted =>
        _modelOrder.Select(id => KeyValuePair.Create(id, _sortedMachines[id]));

    public void UpdateExist(IEnumerable<WashingMachine> machines)
    {
        HashSet<Guid> noted = [];
        foreach (var machine in machines)
        {
            if (!Contains(machine))
                _cachedMachines.Add(new(machine.Guid, new WashingMachineViewDTO(wrapper.GetConfigBy(machine.Id), machine, content)));
            noted.Add(machine.Guid);
        }

        _cachedMachines.RemoveAll(pair => !noted.Contains(pair.Key));
        Sort();
    }

    public bool Contains(WashingMachine machine) => _cachedMachines.Exists(pair => pair.Key == machine.Guid);

    public void Remove(Guid guid) => _cachedMachines.RemoveAll(pair => pair.Key == guid);

    public void Sort()
    {
        _sortedMachines.Clear();
        _modelOrder.Clear();
        foreach (var group in _cachedMachines.GroupBy(pair => pair.Value.Config.Id, pair => pair.Value))
        {
            _modelOrder.Add(group.Key);
            _sortedMachines[group.Key] = MachineStackBuilder.Sort(group);
        }
    }
}
