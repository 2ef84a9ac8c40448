/*
 * Tracks which movable object is looked at and which is held, and keeps the held one on the carry
 * ray. OnNotified sets _raycastTarget and chooses the prompts; a pick-up or ReplaceObject sets
 * _pickable, and OnObjectReplacing then moves that object until _pickable changes, its lifetime
 * ends or the token is cancelled. While something is held, GetProperty hands out the carry ray and
 * OnCustomRaycasted stores what it hit in Hit, which the loop reads. The events report the steps,
 * and BuildingModeSoundHandler plays its sounds from them.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Building;

/// <summary>
/// The older way of moving furniture: look, hold to pick up, carry along the carry ray, turn, place, sell or remove.
/// Its enable does nothing, so in play it only ever hears of objects while disabled; the live building mode moves things.
/// </summary>
public sealed partial class BuildingMode(
    IRaycastProperty playerVision,
    IRaycastProperty replaceObject,
    ICommandExpector expector,
    BuildingModeBinding binding,
    IDeviceStatusHandler statusHandler,
    IInputController inputController,
    IItemConfigWrapper itemConfigWrapper,
    IPathfindingWrapper pathfindingWrapper) : GameMode(playerVision, expector), IDisposable
{
    private bool _isPickUp;
    /// <summary>
    /// The takable object last looked at. Looking at something else, or at nothing pickable, clears
    /// it through ForgetTarget.
    /// </summary>
    private IRaycastable? _raycastTarget;
    /// <summary>
    /// The object being carried. Null means empty hands, and that alone switches the ray, the
    /// prompts and the carry loop.
    /// </summary>
    private IPickable? _pickable;
    /// <summary>
    /// Owned here: renewed when a carry starts, cancelled by OnCancelPlaceEvent and disposed with
    /// the mode.
    /// </summary>
    private CancellationTokenSource? _objectReplacingToken;

    public event Action<IRaycastable>? OnObjectRemoveEvent;
    public event Action<IRaycastable>? OnReplaceCancelEvent;
    public event Action<IRaycastable>? OnGameModeExitEvent;
    public event Action<IPickable>? OnPlaceObject;
    public event Action<IRaycastable>? OnTakePlacedObject;
    public event Action<IRaycastable>? OnNewObjectCreated;
    public event Action<IPickable>? OnObjectHandledEvent;
    public event Action<IPickable>? OnObjectSelledEvent;
    public event Action? OnRotate;

    public override GameModeType ModeType => GameModeType.BUILDING;

    /// <summary>
    /// Narrower than _pickable being set: if a held object's CanBeTaked turns false, this is false
    /// while Pickable still returns the object.
    /// </summary>
    public bool HasPickable => _pickable is { CanBeTaked: true };

    public IPickable? Pickable => _pickable;

    /// <summary>A pick-up has been asked for and not yet given up.</summary>
    public bool IsPickingUp => _isPickUp;

    // The mode is handed these and keeps them, but nothing asks either of them.
    internal IInputController InputController => inputController;

    internal IPathfindingWrapper PathfindingWrapper => pathfindingWrapper;

    public void Dispose() => _objectReplacingToken?.Dispose();

    public override void Enable(bool withCallback)
    {
    }

    public override void Disable(bool withCallback)
    {
    }

    public override IRaycastProperty GetProperty() => _pickable is null ? RaycastProperty : replaceObject;

    public override bool IsCustomRaycastHandlingSupported() => _pickable is not null;

    public override bool OnCustomRaycasted(Engine.Physics.RayHit? hit)
    {
        if (_pickable is null)
            return false;

        // A null hit is stored too, so the carry loop passes on the latest result and not an older
        // hit.
        Hit = hit;
        return true;
    }

    public override void OnCustomNotified(Engine.Physics.RayHit? hit, IRaycastable? raycastable) => OnNotified(raycastable);

    /// <summary>Carries a newly made object from the end of the player's sight.</summary>
    public async Routine ReplaceObject(IRaycastable raycastable)
    {
        if (raycastable.Implements<IPickable>() is not { } pickable)
            return;

        Log.Warning($"ReplaceObject: {raycastable}");
        Enable(true);
        // Set before the events and the carry loop, since OnObjectReplacing takes the object it
        // moves from this field.
        _pickable = pickable;
        pickable.Initialize();
        // The start point is one direction vector from the eye: origin (0, 2, 0) and direction (0,
        // 0, 3) give (0, 2, 3). The carry loop moves the object from there.
        pickable.ReplaceTo(RaycastProperty.Origin + RaycastProperty.Direction);
        pickable.LookAt(replaceObject.Origin);
        OnObjectHandledEvent?.Invoke(pickable);
        OnNewObjectCreated?.Invoke(raycastable);
        Expector.ExpectCommand(true, binding.PlaceCommand);
        Expector.ExpectCommand(true, binding.CancelCommand);
        await OnObjectReplacing();
    }

    /// <summary>
    /// With empty hands only pickable objects pass; while carrying, whatever is looked at does.
    /// </summary>
    protected override bool Validate(IRaycastable raycastable) =>
        _pickable is not null || raycastable.HasImplements<IPickable>();

    protected override void OnNotified(IRaycastable? raycastable)
    {
        if (raycastable?.Implements<IPickable>() is { } pickable)
        {
            // A different object makes the old target stale, so it is dropped before the new one
            // is judged. The same object seen again skips this, and with it the reset of the
            // binding.
            if (raycastable != _raycastTarget)
                ForgetTarget();

            if (!pickable.CanBeTaked)
            {
                Expector.ExpectCommand(false, binding.PickUpCommand);
                OnNotifiedAndDisabled(raycastable);
                return;
            }

            _raycastTarget = raycastable;
        }
        else
        {
            ForgetTarget();
        }

        // Empty hands over a target offer pick-up and remove; a held object offers place and
        // cancel. Both pairs hang on _pickable, so these four calls cannot turn them on together.
        var isAimed = _raycastTarget is not null && _pickable is null;
        Expector.ExpectCommand(isAimed, binding.PickUpCommand);
        Expector.ExpectCommand(isAimed, binding.RemoveCommand);
        Expector.ExpectCommand(_pickable is not null, binding.PlaceCommand);
        Expector.ExpectCommand(_pickable is not null, binding.CancelCommand);
        OnNotifiedAndDisabled(raycastable);
    }

    /// <summary>
    /// OnNotified calls this as well, so the status preview follows the look whether or not the
    /// object can be taken.
    /// </summary>
    protected override void OnNotifiedAndDisabled(IRaycastable? raycastable) => statusHandler.TryPreviewStatus(raycastable);

    private void ForgetTarget()
    {
        (_isPickUp, _raycastTarget) = (false, null);
        binding.Reset();
    }

    private async Routine OnObjectReplacing()
    {
        _objectReplacingToken?.Dispose();
        _objectReplacingToken = new();
        // Copied to locals so that this loop keeps to the token and object it began with, even
        // after a later carry replaces the fields.
        var (stop, held) = (_objectReplacingToken.Token, _pickable);
        if (held is null)
            return;

        held.ReplacingStart();
        held.ReplaceTo(Hit, replaceObject);
        await Wait.AfterLateUpdate();
        // Checked again after the waits, because the object may be placed, sold, cancelled or
        // destroyed during them. If _pickable goes from one object to null or to another, the
        // first object's loop ends without moving it again.
        while (_pickable == held && !held.LifetimeToken.IsCancellationRequested && !stop.IsCancellationRequested)
        {
            held.ReplaceTo(Hit, replaceObject);
            await Wait.NextFrame();
            await Wait.AfterLateUpdate();
        }
    }
}
