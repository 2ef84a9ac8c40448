using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Equipment.Deliveries;

/// <summary>Binds the scene's delivery zone and the delivery tables. The services themselves are bound by their markers.</summary>
public sealed class DeliveryInstaller : ServiceInstaller
{
    public required DeliveryZoneView Zone { get; init; }

    public required DeliveryBoxesConfig BoxesConfig { get; init; }

    public required DeliveryTimeConfig TimeConfig { get; init; }

    public required DeliveryEnergyConfig EnergyConfig { get; init; }

    public required BoxesPrefabProvider Prefabs { get; init; }

    public override void InstallBindings()
    {
        Container.Bind(Zone);
        Container.Bind(BoxesConfig);
        Container.Bind(TimeConfig);
        Container.Bind(EnergyConfig);
        Container.Bind(Prefabs);
    }
}
