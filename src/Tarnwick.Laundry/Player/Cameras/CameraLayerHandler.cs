/*
 * Switches the transporting layer in the main camera's mask as placement goes on. The building
 * mode's handled event shows the layer; its cancel event, a removed view and the end of the
 * builder's queue hide it. The subscriptions made in the constructor last until Dispose, and until
 * then the event sources keep this object reachable.
 */
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Registry;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Cameras;

/// <summary>Keeps a layer out of the picture except while something is being placed.</summary>
public sealed class CameraLayerHandler : ICameraLayerHandler, IDisposable
{
    private readonly LayerMask _transportingLayer;
    private readonly Camera _camera;
    private readonly IItemProducer _itemProducer;
    private readonly EquipmentBuilder _equipmentBuilder;
    private readonly BuildingMode _buildingMode;

    public CameraLayerHandler(
        LayerMask transportingLayer,
        MainCamera mainCamera,
        IItemProducer itemProducer,
        EquipmentBuilder equipmentBuilder,
        BuildingMode buildingMode)
    {
        (_transportingLayer, _camera) = (transportingLayer, mainCamera.Camera);
        (_itemProducer, _equipmentBuilder, _buildingMode) = (itemProducer, equipmentBuilder, buildingMode);
        // Starts from a known state, whatever layers the camera's mask held before.
        Hide();
        itemProducer.OnViewRemovedEvent += OnViewRemoved;
        equipmentBuilder.OnQueueItemsEnded += Hide;
        buildingMode.OnObjectHandledEvent += OnHandled;
        buildingMode.OnReplaceCancelEvent += OnCancelled;
    }

    /// <summary>
    /// Changes only this layer's bits, so repeating a call does no more. With a mask of 0101 and a
    /// layer of 0010, showing gives 0111 and hiding gives 0101 again.
    /// </summary>
    public void ShowTransportingLayer(bool show) =>
        _camera.Layers = show ? _camera.Layers | _transportingLayer : _camera.Layers & ~_transportingLayer;

    /// <summary>
    /// Leaves the mask as it last was; only the subscriptions end.
    /// </summary>
    public void Dispose()
    {
        _itemProducer.OnViewRemovedEvent -= OnViewRemoved;
        _equipmentBuilder.OnQueueItemsEnded -= Hide;
        _buildingMode.OnObjectHandledEvent -= OnHandled;
        _buildingMode.OnReplaceCancelEvent -= OnCancelled;
    }

    private void OnHandled(IPickable pickable) => ShowTransportingLayer(true);

    private void OnCancelled(IRaycastable raycastable) => Hide();

    /// <summary>
    /// The item itself is not looked at, so the removal of any view hides the layer.
    /// </summary>
    private void OnViewRemoved(Item item) => Hide();

    private void Hide() => ShowTransportingLayer(false);
}
