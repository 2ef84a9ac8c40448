using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;

namespace Tarnwick.Laundry.Player.Cameras;

/// <summary>Keeps a layer out of the picture except while something is being placed.</summary>
public sealed class CameraLayerHandler : ICameraLayerHandler, IDisposable
{
    private readonly LayerMask _transportingLayer;
    private readonly Camera _camera;
    private readonly IItemProducer _itemProducer;
    private readonly EquipmentBuilder _equipmentBuilder;

    public CameraLayerHandler(
        LayerMask transportingLayer, MainCamera mainCamera, IItemProducer itemProducer, EquipmentBuilder equipmentBuilder)
    {
        (_transportingLayer, _camera) = (transportingLayer, mainCamera.Camera);
        (_itemProducer, _equipmentBuilder) = (itemProducer, equipmentBuilder);
        Hide();
        itemProducer.OnViewRemovedEvent += OnViewRemoved;
        equipmentBuilder.OnQueueItemsEnded += Hide;
    }

    public void ShowTransportingLayer(bool show) =>
        _camera.Layers = show ? _camera.Layers | _transportingLayer : _camera.Layers & ~_transportingLayer;

    public void Dispose()
    {
        _itemProducer.OnViewRemovedEvent -= OnViewRemoved;
        _equipmentBuilder.OnQueueItemsEnded -= Hide;
    }

    private void OnViewRemoved(Item item) => Hide();

    private void Hide() => ShowTransportingLayer(false);
}
