/*
 * Turns a look at a paintable surface and a press of the button into a paid coat of the chosen
 * material. OnNotified remembers the surface and offers the paint command only if that surface
 * would take the material. OnPaintingInteraction works on the remembered surface, checks the
 * money, and leaves it to DecorPaintProcessor to run the callback that applies the coat. Enabling
 * this mode disables CleaningMode, and disabling it enables CleaningMode again.
 */
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.OlderModes.Modes;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>
/// The renovation mode: with a material chosen, look at a surface of its kind and press to pay for a coat and roll it on.
/// Sweeping is off while it is on, since both hear the same button.
/// </summary>
public sealed class PaintingMode : GameMode
{
    private readonly PaintingModeBinding _binding;
    private readonly DecorPaintProcessor _decorPaintProcessor;
    private readonly CleaningMode _mode;
    private SurfaceMaterialConfig? _currentConfig;
    private IPaintable? _lastSelectedPaintable;

    public PaintingMode(
        IRaycastProperty property,
        ICommandExpector expector,
        PaintingModeBinding binding,
        DecorPaintProcessor decorPaintProcessor,
        CleaningMode cleaningMode,
        IInputController inputController)
        : base(property, expector)
    {
        (_binding, _decorPaintProcessor, _mode) = (binding, decorPaintProcessor, cleaningMode);
        inputController.Subscribe(OnPaintingInteraction, buttonType: InteractionButtonType.Down);
    }

    public event Action<SurfaceMaterialConfig?>? OnChangeMaterial;
    public event Action? OnStartUseRoller;
    public event Action? OnStopUseRoller;

    public override GameModeType ModeType => GameModeType.RENOVATION;

    public SurfaceMaterialConfig? CurrentConfig => _currentConfig;

    public PaintingModeBinding Binding => _binding;

    public void SetMaterial(SurfaceMaterialConfig? config)
    {
        // Stored before the event is raised, so a listener that reads CurrentConfig already sees
        // the new value. Null means that nothing is held, and then no surface can be painted.
        _currentConfig = config;
        OnChangeMaterial?.Invoke(config);
    }

    /// <summary>The press was let go of before it took.</summary>
    public void OnCancelPerform()
    {
        Reset();
        OnStopUseRoller?.Invoke();
    }

    public override void Enable(bool withCallback)
    {
        base.Enable(withCallback);
        Expector.ExpectCommand(true, _binding.OpenDecorCommand);
        _mode.Disable(true);
    }

    public override void Disable(bool withCallback)
    {
        base.Disable(withCallback);
        // A surface looked at before switching away must not be painted by a press in another mode.
        _lastSelectedPaintable = null;
        // The menu key is not withdrawn here: DecorPopupHandler sets it from the actual game mode
        // whenever a switch is reported.
        WithdrawPaint();
        _mode.Enable(true);
    }

    protected override bool Validate(IRaycastable raycastable) => raycastable.HasImplements<IPaintable>();

    protected override void OnNotified(IRaycastable? raycastable)
    {
        if (raycastable?.Implements<IPaintable>() is not { } paintable)
        {
            _lastSelectedPaintable = null;
            WithdrawPaint();
            return;
        }

        // Only a change of surface resets the press, so a repeated notice of the same surface
        // leaves it alone.
        if (paintable != _lastSelectedPaintable)
        {
            _binding.Reset();
            Reset();
            _lastSelectedPaintable = paintable;
        }

        // Worked out on every notice, even for the same surface, because the look direction picks
        // the side: a wall may already hold this material on one side and still take it on the
        // other.
        Expector.ExpectCommand(
            _currentConfig is { } config && paintable.IsCanPaintable(config, RaycastProperty.Direction), _binding.PaintingCommand);
    }

    protected override void OnNotifiedAndDisabled(IRaycastable? raycastable) => WithdrawPaint();

    private void WithdrawPaint()
    {
        Expector.ExpectCommand(false, _binding.PaintingCommand);
        _binding.Reset();
    }

    private void OnPaintingInteraction()
    {
        // The subscription made in the constructor is not tied to the mode being on, so presses
        // meant for other modes have to be turned away here.
        if (!IsEnable)
            return;

        // Read once and captured by the callback below, so the side that was checked is the side
        // that gets painted, even if the player has turned by then.
        var direction = RaycastProperty.Direction;
        if (_lastSelectedPaintable is { } target && _currentConfig is { } config)
        {
            // Money is checked before the surface, so a player who cannot pay is told so even when
            // looking at a surface of the wrong kind.
            if (!_decorPaintProcessor.IsCanPay(config))
            {
                Reset();
                _decorPaintProcessor.OnFailedPay();
                _binding.Reset();
            }
            else if (target.IsCanPaintable(config, direction))
            {
                Use(target.Transform);
                OnStartUseRoller?.Invoke();
                _decorPaintProcessor.TryPayApplingDecor(config, () =>
                {
                    target.TryApplyDecor(config, direction);
                    Reset();
                });
            }
        }

        Reset();
        OnStopUseRoller?.Invoke();
    }
}
