using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Composition;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Modes;

/// <summary>Composes what the modes share, and starts play in the normal one.</summary>
public sealed class GameModeInstaller : ServiceInstaller
{
    /// <summary>Drawn only while something is being placed.</summary>
    public required LayerMask TransportingLayer { get; init; }

    public override void InstallBindings()
    {
        BindRays();
        BindBuilder();
        Container.BindAll(Container.Create<CameraLayerHandler>(TransportingLayer));
        Container.Bind(new BoxTransferHandler());
        Container.Bind<IDisplayTextLabelHandler>(new DisplayTextLabelHandler());
        Container.Bind(Container.Create<DisplayCommandsSystemMapAction>(Container.Create<SystemModeBinding>()));
    }

    protected override void OnStart()
    {
        InitEquipment();
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
    }

    private static RaycastProperty GetRaycastProperty(MainCamera camera, RaycastConfig config) =>
        new(camera.Owner, config.Distance, config.LayerMask);

    private void InitEquipment() => Container.Resolve<IReadonlyAggregator>().GetData<ItemData>()
        .Init(Container.Resolve<IItemHandler>(), Container.Resolve<EquipmentBuilder>());

    private void BindBuilder()
    {
        var builder = Container.Create<EquipmentBuilder>();
        Container.BindAll(builder);
        WaitProcess(builder.CreateItemsRecoverEquipmentProcess);
    }

    private void BindRays()
    {
        var (rays, camera) = (Container.Resolve<IRaycastConfig>(), Container.Resolve<MainCamera>());
        Bind(RaycastProperty.FirstPerson, rays.FirstPersonRaycast);
        Bind(RaycastProperty.FirstPersonShort, rays.ShortFirstPersonRaycast);
        Bind(RaycastProperty.ReplaceObject, rays.BuildingSystemRaycast);

        void Bind(string id, RaycastConfig config) =>
            Container.Bind<IRaycastProperty>(GetRaycastProperty(camera, config)).WithId(id);
    }
}
