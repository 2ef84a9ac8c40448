/*
 * Shows a bounded number both as text and as a slider share; it does not watch the property, so
 * call SetValue again after a change.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Foundations.Values;

namespace Tarnwick.Laundry.Framework.Widgets;

public sealed class StatusBar : Component
{
    public required Label CountLabel { get; init; }
    public required Slider SliderBar { get; init; }

    public void SetValue(IReadOnlyProperty<float> property)
    {
        CountLabel.Text = $"{property.Value} / {property.MaxValue}";
        // A share of the maximum: 30 out of 120 puts the slider at 0.25.
        SliderBar.Value = property.Value / property.MaxValue;
    }
}
