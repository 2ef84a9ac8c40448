using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Orders.Checkout;

/// <summary>The picture of a chosen machine on its way from its stack to the panel: its icon and its programmes.</summary>
public sealed class WashingMachineSlot : Component
{
    public required Image Icon { get; init; }
    public required CharacteristicElementGroup CharacteristicsGroup { get; init; }

    public void Init(IMachineViewDTO? viewDTO)
    {
        if (viewDTO is null)
            return;

        Icon.Sprite = viewDTO.Config.ItemView.Icon;
        CharacteristicsGroup.Init(viewDTO.MachineTypes, viewDTO.TypeContent);
    }
}
