/*
 * Ties four volume sliders to the audio settings: Init gives each slider the stored volume of its
 * channel, and from then on each change goes straight to AudioAPI. Init is meant to run once,
 * since another run would add a second handler to each slider.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Screens.Options;

/// <summary>The settings screen's four volumes.</summary>
public sealed class AudioOptions : Component
{
    [Inject] private readonly ISettingsAPI _settingsAPI;

    public required Slider GeneralAudioVolume { get; init; }
    public required Slider BackgroundAudioVolume { get; init; }
    public required Slider EffectsAudioVolume { get; init; }
    public required Slider AmbientAudioVolume { get; init; }

    public void Init()
    {
        Connect(GeneralAudioVolume, VolumeType.ALL);
        Connect(BackgroundAudioVolume, VolumeType.MUSIC);
        Connect(EffectsAudioVolume, VolumeType.SOUND);
        Connect(AmbientAudioVolume, VolumeType.AMBIENT);
    }

    private void Connect(Slider slider, VolumeType channel)
    {
        var audio = _settingsAPI.Call<AudioAPI>();
        // Set before the handler is attached, so that filling in the slider writes nothing back.
        slider.SetSilently(audio.GetChosen(channel));
        slider.ValueChanged += value => audio.SetVolume(channel, value);
    }
}
