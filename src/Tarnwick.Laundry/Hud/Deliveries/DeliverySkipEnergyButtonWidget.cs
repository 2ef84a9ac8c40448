/*
 * Shows a price in energy and sends a skip request when pressed. The request carries no amount, so
 * whoever handles the signal settles the cost. The button is wired on enabling and reset on
 * disabling.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Hud.Deliveries;

/// <summary>Skips the delivery under way for the energy that it shows.</summary>
public sealed class DeliverySkipEnergyButtonWidget : Component
{
    private int _energyAmount;

    public required Label EnergyText { get; init; }

    public ButtonBehavior Button { get => field ??= Owner.Require<ButtonBehavior>(); init; }

    public int EnergyAmount => _energyAmount;

    public void SetEnergyAmount(int energy)
    {
        // The amount starts at 0, so a first call with 0 leaves the label's text untouched.
        if (energy == _energyAmount)
            return;
        _energyAmount = energy;
        EnergyText.Text = energy.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnEnabled() => Button.Init(static () => SignalsHub.DispatchAsync(new SkipCurrentDeliveryWithEnergySignal()));

    protected override void OnDisabled()
    {
        Button.Reset();
        // Makes the next amount other than 0 be written again, even if it equals the last one
        // shown.
        _energyAmount = 0;
    }
}
