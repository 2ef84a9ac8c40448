/*
 * Keeps the energy label current while the widget is enabled. Enabling reads the stored value once
 * and then listens for EnergyChangedSignal; disabling stops listening.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;

namespace Tarnwick.Laundry.Hud.Deliveries;

/// <summary>The player's energy.</summary>
public sealed class EnergyCounterWidget : Component
{
    [Inject] private readonly IEnergyDataHandler _energyDataHandler;

    public required Label EnergyValueText { get; init; }

    protected override void OnEnabled()
    {
        // Signals only tell of later changes, and those sent while the widget was disabled were
        // missed, so each enabling reads the value afresh.
        Show(_energyDataHandler.GetEnergy());
        SignalsHub.AddListener<EnergyChangedSignal>(OnChanged);
    }

    protected override void OnDisabled() => SignalsHub.RemoveListener<EnergyChangedSignal>(OnChanged);

    private void OnChanged(EnergyChangedSignal signal) => Show(signal.Value);

    private void Show(int energy) => EnergyValueText.Text = energy.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
