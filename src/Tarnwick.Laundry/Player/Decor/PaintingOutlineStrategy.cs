/*
 * Chooses which surfaces get an outline by comparing their TypeMaterial with the type of the last
 * material announced by PaintingMode. The surface last handled by OnSelect is kept, so that its
 * outline can be cleared when the mode is switched off.
 */
using Tarnwick.Laundry.Player.OlderModes.Outlines;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>While painting, outlines the surfaces that the chosen material is made for, and no others.</summary>
public sealed class PaintingOutlineStrategy : OutlineStrategy
{
    private readonly PaintingMode _mode;
    private readonly OutlineConfig _outlineConfig;
    private MaterialType _lastType;
    private IOutlinable? _outlined;

    public PaintingOutlineStrategy(PaintingMode mode, OutlineConfig outlineConfig)
    {
        (_mode, _outlineConfig) = (mode, outlineConfig);
        mode.OnChangeMaterial += config => _lastType = config?.Type ?? MaterialType.NONE;
        mode.OnSwitchedEvent += isOn =>
        {
            if (!isOn)
                _outlined?.ToggleDraw(false, _outlineConfig);
        };
    }

    public override bool IsEnable(IRaycastable raycastable) => _mode.IsEnable && raycastable.HasImplements<IPaintable>();

    protected override void OnSelect(IOutlinable outlinable)
    {
        if (Raycastable?.Implements<IPaintable>() is not { } paintable)
            return;

        // A surface of another kind is toggled off, not skipped: a wall outlined earlier loses its
        // outline if it is selected again with floor material in hand.
        outlinable.ToggleDraw(paintable.TypeMaterial == _lastType, _outlineConfig);
        _outlined = outlinable;
    }
}
