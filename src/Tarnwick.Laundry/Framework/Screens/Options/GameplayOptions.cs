/*
 * Connects the language, sensitivity and field of view controls to GameplayAPI. Init fills each
 * control from the stored value before attaching its handler, so that setting up changes no
 * setting. Later changes go through the handlers to GameplayAPI, and ShowNumbers then rewrites
 * both readouts.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Screens.Options;

/// <summary>The settings screen's language, sensitivity and field of view.</summary>
public sealed class GameplayOptions : Component
{
    // Keeps a slider that rounding left just under a whole number from reading one less.
    private const float Nudge = 0.01f;

    [Inject] private readonly ISettingsAPI _settingsAPI;
    [Inject] private readonly SettingPreset _settingPreset;

    public required Dropdown LanguageDropdown { get; init; }
    public required Slider SensitivitySlider { get; init; }
    public required Label CurrentSensitivityTxt { get; init; }
    public required Slider FovSlider { get; init; }
    public required Label FovTxt { get; init; }

    private GameplayAPI Gameplay => _settingsAPI.Call<GameplayAPI>();

    public void Init()
    {
        SensitivitySlider.SetSilently(Gameplay.CurrentSensivity);
        SensitivitySlider.ValueChanged += OnSensivityChanged;

        (FovSlider.MaxValue, FovSlider.MinValue) = (_settingPreset.RangeFov.Y, _settingPreset.RangeFov.X);
        FovSlider.SetSilently(Gameplay.CurrentFOV);
        FovSlider.ValueChanged += OnFOVChanged;
        // The sliders were set silently, so no handler has written the readouts yet.
        ShowNumbers();

        // The labels keep the order of the languages, so a position in this list is also the
        // number that SetLanguage takes.
        LanguageDropdown.Items = Gameplay.GetLocaleLabels();
        LanguageDropdown.SelectedIndex =
            GraphicsAPI.GetIndexOf(LanguageDropdown.Items, Gameplay.GetLocaleName(Gameplay.CurrentLanguage));
        LanguageDropdown.ValueChanged += Gameplay.SetLanguage;
    }

    private void OnSensivityChanged(float value)
    {
        // Comes before ShowNumbers, which reads the LookScale worked out here.
        Gameplay.SetSensivity(value, _settingPreset.RangeSensitivity.X, _settingPreset.RangeSensitivity.Y);
        ShowNumbers();
    }

    private void OnFOVChanged(float value)
    {
        Gameplay.SetFOV(value, _settingPreset.RangeFov.X, _settingPreset.RangeFov.Y);
        ShowNumbers();
    }

    private void ShowNumbers()
    {
        // The percentage comes from LookScale and not from the slider: 0.5 gives 50.01 and reads
        // 50%.
        CurrentSensitivityTxt.Text = $"{(int)(Gameplay.LookScale * 100f + Nudge)}%";
        FovTxt.Text = $"{(int)(FovSlider.Value + Nudge)}";
    }
}
