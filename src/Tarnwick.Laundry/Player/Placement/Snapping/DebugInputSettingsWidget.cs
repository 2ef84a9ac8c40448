/*
 * Ties each control of the panel to a live property of the player's movement or of the snapping
 * settings. OnCreated wires the controls: Edit handles the number fields, while the dropdown and
 * the toggle write directly. Typing writes to the settings at once, and OnEnabled reads them back
 * into the controls whenever the panel is shown. Construct has to fill both private fields before
 * any of this runs.
 */
using System.Globalization;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Player.Body;

namespace Tarnwick.Laundry.Player.Placement.Snapping;

/// <summary>A developer's panel for tuning the look and the snapping while the game runs. Nothing it sets is saved.</summary>
public sealed class DebugInputSettingsWidget : Component
{
    private PlayerMovement _movement;
    private IObjectsSnappingSettings _snapping;
    /// <summary>
    /// Each Edit call adds its own Show here, so that one call refreshes all the number fields.
    /// </summary>
    private Action? _showNumbers;

    public required TextField VerticalInputView { get; init; }
    public required TextField HorizontalInputView { get; init; }
    public required TextField DampingInputView { get; init; }
    public required Dropdown AimingCurveView { get; init; }
    public required TextField SnappingThreshold { get; init; }
    public required TextField SnappingDistance { get; init; }
    public required TextField SnappingOffset { get; init; }
    public required Toggle EnableSnapping { get; init; }

    protected override void OnCreated()
    {
        Edit(VerticalInputView, () => _movement.VerticalSensitivity, value => _movement.VerticalSensitivity = value);
        Edit(HorizontalInputView, () => _movement.HorizontalSensitivity, value => _movement.HorizontalSensitivity = value);
        Edit(DampingInputView, () => _movement.CameraDamping, value => _movement.CameraDamping = value);
        Edit(SnappingThreshold, () => _snapping.SnappingThreshold, value => _snapping.SnappingThreshold = value);
        Edit(SnappingDistance, () => _snapping.NeighbourRaycastDistance, value => _snapping.NeighbourRaycastDistance = value);
        Edit(SnappingOffset, () => _snapping.SnappingOffset, value => _snapping.SnappingOffset = value);
        AimingCurveView.ValueChanged += index => _movement.AimPreset = index;
        EnableSnapping.ValueChanged += isOn => _snapping.IsSnappingEnabled = isOn;
    }

    protected override void OnEnabled()
    {
        // The values may have changed elsewhere while the panel was hidden.
        _showNumbers?.Invoke();
        AimingCurveView.SelectedIndex = _movement.AimPreset;
        EnableSnapping.IsOn = _snapping.IsSnappingEnabled;
    }

    private void Edit(TextField view, Func<float> read, Action<float> write)
    {
        _showNumbers += Show;
        view.TextChanged += text =>
        {
            // Reading and showing both use the invariant culture, so 0.3 keeps its point whatever
            // the system's language. Text that is no number, an empty field included, is replaced
            // by the current value.
            if (float.TryParse(text, CultureInfo.InvariantCulture, out var value))
                write(value);
            else
                Show();
        };

        void Show() => view.Text = read().ToString(CultureInfo.InvariantCulture);
    }

    [Inject]
    private void Construct(IPlayer player, IObjectsSnappingSettings snappingSettings) =>
        (_movement, _snapping) = (player.Owner.Require<PlayerMovement>(), snappingSettings);
}
