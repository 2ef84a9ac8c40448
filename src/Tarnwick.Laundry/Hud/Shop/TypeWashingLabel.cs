using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Devices.Configs;

namespace Tarnwick.Laundry.Hud.Shop;

/// <summary>One washing programme that the product window lists for a machine.</summary>
public sealed class TypeWashingLabel : Component
{
    public required Image Image { get; init; }
    public required WashingMachineType MachineType { get; init; }

    public void Init(WashingTypeContent content) => Image.Sprite = content.Icon;
}
