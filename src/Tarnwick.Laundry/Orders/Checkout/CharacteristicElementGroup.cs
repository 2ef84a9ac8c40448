/*
 * Shows a list of washing programmes as text-and-icon elements and sets which are bold. Init sorts
 * the types and drops duplicates, has the base prepare that many elements, then UpdateContent
 * fills them and records which type each one shows. The two selection methods read only that
 * record, so they do nothing before Init.
 */
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>The washing programmes of a machine, each with its icon and name, bold where they are wanted.</summary>
public sealed class CharacteristicElementGroup : ElementGroup<TextWithIcon>
{
    private readonly Dictionary<TextWithIcon, WashingMachineType> _texts = [];

    public SortedSet<WashingMachineType> MachineTypes { get; private set; } = [];

    public IReadOnlyDictionary<WashingMachineType, WashingTypeContent> TypeContent { get; private set; } =
        new Dictionary<WashingMachineType, WashingTypeContent>();

    public void Init(
        IReadOnlyList<WashingMachineType> machineTypes, IReadOnlyDictionary<WashingMachineType, WashingTypeContent> typeContent)
    {
        MachineTypes = [.. machineTypes];
        TypeContent = typeContent;
        // Forgets the elements of a longer earlier list, which the selection methods would
        // otherwise still restyle.
        _texts.Clear();
        Init(MachineTypes.Count);
        UpdateContent();
    }

    public override void UpdateContent()
    {
        var i = 0;
        foreach (var type in MachineTypes)
        {
            var element = GetOrCreateElement(i++);
            // Each type needs an entry in TypeContent, since a missing key throws.
            var content = TypeContent[type];
            element.Init(content.NameTerm, content.Icon);
            element.SetBold(false);
            _texts[element] = type;
        }
    }

    public void SetAllCharacteristicsSelected(bool selected)
    {
        foreach (var element in _texts.Keys)
            element.SetBold(selected);
    }

    public void SetCharacteristicsSelected(IReadOnlyList<WashingMachineType> characteristics)
    {
        foreach (var (element, type) in _texts)
            element.SetBold(characteristics.Contains(type));
    }
}
