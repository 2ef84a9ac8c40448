using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Equipment.Cafe;
using Tarnwick.Laundry.Equipment.Cafe.Orders;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Modes;

/// <summary>
/// The older way of carrying a cafe good: take one from where it is kept, and the mode switches itself on; set it down on a
/// counter place, or throw it in the bin, and it goes back to the mode it came from. Cancelling hands the good back.
/// It hears both commands for the whole scene, whichever mode is on.
/// </summary>
public sealed class EquipmentMode : GameMode
{
    private readonly EquipmentInputBinding _inputBinding;
    private readonly IGameModeSwitcher _switcher;
    private readonly IItemConfigWrapper _wrapper;
    private DeliverGroup? _deliverGroup;
    private IGrapable? _grapable;
    private IDeliverArea? _area;
    private IPurifier? _purifier;
    private IRedodable<ItemConfig>? _redodable;
    private ItemConfig? _config;
    private GameModeType _previousMode;

    public EquipmentMode(
        IRaycastProperty property,
        ICommandExpector expector,
        EquipmentInputBinding inputBinding,
        IGameModeSwitcher switcher,
        IItemConfigWrapper wrapper)
        : base(property, expector)
    {
        (_inputBinding, _switcher, _wrapper) = (inputBinding, switcher, wrapper);
        inputBinding.CancelCommand.OnPerformedEvent += OnCancelPreform;
        inputBinding.InteractCommand.OnPerformedEvent += OnPerformed;
    }

    /// <summary>A good was taken; the flag tells whether it left the cafe's stock.</summary>
    public event Action<ItemConfig, bool>? OnGrapedEvent;

    /// <summary>A carried good was handed back.</summary>
    public event Action<ItemConfig>? OnCancelledEvent;

    public event Action? OnPlaceOnTableEvent;

    public override GameModeType ModeType => GameModeType.EQUIPMENT;

    /// <summary>A good is carried.</summary>
    public bool HasItem => _config is not null;

    public EquipmentInputBinding Binding => _inputBinding;

    private InputCommand InteractCommand => _inputBinding.InteractCommand;

    private InputCommand CancelCommand => _inputBinding.CancelCommand;

    /// <summary>The counter's places, where a taken good is previewed. Without them a good can still be carried and thrown away.</summary>
    public void Init(DeliverGroup deliverGroup) => _deliverGroup = deliverGroup;

    public override void Disable(bool withCallback)
    {
        Expector.ExpectCommand(false, CancelCommand);
        if (HasItem)
        {
            ReturnItem();
            Reset();
        }

        base.Disable(withCallback);
    }

    protected override void Reset()
    {
        if (_config is { } carried && _deliverGroup is { } group && group.TryGetBy(carried, out var previewing))
            previewing.StopPreview();

        base.Reset();
        (_config, _grapable, _area) = (null, null, null);
    }

    protected override bool Validate(IRaycastable raycastable) =>
        raycastable.HasImplements<IGrapable>() || raycastable.HasImplements<IDeliverArea>() || raycastable.HasImplements<IPurifier>();

    protected override void OnNotifiedAndDisabled(IRaycastable? raycastable)
    {
        _grapable = raycastable?.Implements<IGrapable>();
        if (raycastable?.Implements<IRedodable<ItemConfig>>() is { } redodable)
            _redodable = redodable;

        Expector.ExpectCommand(_grapable is { HasItem: true } && !HasItem, InteractCommand);
        Expector.ExpectCommand(false, CancelCommand);
    }

    protected override void OnNotified(IRaycastable? raycastable)
    {
        _area = raycastable?.Implements<IDeliverArea>();
        _purifier = raycastable?.Implements<IPurifier>();
        var canPut = _area is { } area && _config is { } carried && area.Validate(carried);
        Expector.ExpectCommand(canPut || _purifier is not null, InteractCommand);
        Expector.ExpectCommand(_grapable is not null, CancelCommand);
    }

    private void OnPerformed()
    {
        if (_config is not { Type: not ItemType.NONE } carried)
        {
            if (_grapable is { } grapable && grapable.TryGrap(out var itemId, out var isRemove))
                Grap(_wrapper.GetConfigBy(itemId), isRemove);
            return;
        }

        var config = _wrapper.GetConfigBy(carried.Id);
        if (_area is { HasItem: false } area && area.Validate(config))
        {
            area.Deliver(config, RemoveItem);
            OnPlaceOnTableEvent?.Invoke();
        }
        else if (_purifier is { } purifier)
        {
            purifier.Clear(config, RemoveItem);
        }
    }

    private void Grap(ItemConfig config, bool isRemove)
    {
        _config = config;
        _deliverGroup?.TryGetFree()?.Preview(config);
        OnGrapedEvent?.Invoke(config, isRemove);
        if (_switcher.ActualGameMode == GameModeType.EQUIPMENT)
            return;

        _previousMode = _switcher.ActualGameMode;
        _switcher.SwitchModeTo(GameModeType.EQUIPMENT);
    }

    private void OnCancelPreform()
    {
        ReturnItem();
        Reset();
        SwitchToPrevious();
    }

    private void RemoveItem()
    {
        Reset();
        SwitchToPrevious();
    }

    private void SwitchToPrevious()
    {
        if (_previousMode is not (GameModeType.NONE or GameModeType.EQUIPMENT))
            _switcher.SwitchModeTo(_previousMode);
    }

    private void ReturnItem()
    {
        Log.Info($"Return item {!HasItem}");
        if (_config is not { } carried)
            return;

        _redodable?.Redo(carried);
        OnCancelledEvent?.Invoke(carried);
    }
}
