using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;

namespace Tarnwick.Laundry.Framework.Screens.Options;

/// <summary>The readout of a volume slider: its number, and a speaker that is crossed out at zero.</summary>
public sealed class AudioSlider(Slider slider) : Component
{
    public required SceneObject ImageOn { get; init; }
    public required SceneObject ImageOff { get; init; }
    public required Label ValueTxt { get; init; }

    public void UpdateSlider(float value)
    {
        ValueTxt.Text = $"{MathF.Round(value * 100f, MidpointRounding.AwayFromZero):0}";
        ImageOn.SetActive(value > 0f);
        ImageOff.SetActive(value <= 0f);
    }

    protected override void OnCreated() => slider.ValueChanged += UpdateSlider;

    // The screen sets its sliders silently while it is still closed.
    protected override void OnEnabled() => UpdateSlider(slider.Value);
}
