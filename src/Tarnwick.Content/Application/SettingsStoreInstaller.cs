/*
 * Builds the list of player settings in four groups and binds them as one store over the data
 * folder. Plain settings carry a default written here, while option settings read their choices
 * and current value from the display or graphics system through functions. Some settings also take
 * a function that applies a new value to the engine. Quality and shadows share one such path,
 * since each affects the shadows drawn.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Settings;
using Tarnwick.Engine.Storage;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Content.Application;

/// <summary>Every setting with its default and its effect on the engine. It comes after the localisation installer.</summary>
public sealed class SettingsStoreInstaller : Installer
{
    private static readonly (float, float) WholeVolume = (0f, 1f);

    [Inject] private readonly IDisplay _display;
    [Inject] private readonly GraphicsSystem _graphics;
    [Inject] private readonly DataFolder _files;
    [Inject] private readonly PhraseBook _phrases;

    public override void InstallBindings()
    {
        Container.Bind(new SettingPreset());
        Container.BindAll(new SettingsStore(_files, [.. Audio(), .. Gameplay(), .. Window(), .. Picture()]));
    }

    /// <summary>
    /// These have no function to apply them, so a change is only a stored value as far as this list
    /// goes.
    /// </summary>
    private static Setting[] Audio() =>
    [
        new Setting<float>(SettingIds.MasterVolume, 1f) { Bounds = WholeVolume },
        new Setting<float>(SettingIds.MusicVolume, 0.7f) { Bounds = WholeVolume },
        new Setting<float>(SettingIds.SoundVolume, 1f) { Bounds = WholeVolume },
        new Setting<float>(SettingIds.AmbientVolume, 0.8f) { Bounds = WholeVolume },
    ];

    private Setting[] Gameplay() =>
    [
        new Setting<float>(SettingIds.Sensitivity, GameplayAPI.NormalSensitivity),
        new Setting<float>(SettingIds.FieldOfView, 65f),

        // Until the player chooses, the game keeps the system's language that it started in.
        new Setting<int>(SettingIds.Language, StartLanguage()),
    ];

    private int StartLanguage()
    {
        var spoken = new StartLocaleSelector(_phrases.SystemLanguage).GetStartupLocale(_phrases.Languages);
        // With no match the first language in the phrase book is used, so the order of that list
        // decides the fallback.
        return spoken is null ? 0 : _phrases.Languages.ToList().IndexOf(spoken);
    }

    /// <summary>
    /// Monitors are numbered from 1 for the player and from 0 by the display: monitor 0 is offered
    /// as 1, and choosing 2 sets 1.
    /// </summary>
    private Setting[] Window() =>
    [
        new OptionSetting<int>(
            SettingIds.Monitor, () => [.. Enumerable.Range(1, _display.Monitors.Count)],
            () => _display.Monitor + 1, number => _display.Monitor = number - 1),
        new OptionSetting<WindowMode>(
            SettingIds.WindowMode, Enum.GetValues<WindowMode>, () => _display.Mode, mode => _display.Mode = mode),
        new OptionSetting<Resolution>(
            SettingIds.Resolution, () => _display.Resolutions, () => _display.Resolution, size => _display.Resolution = size),
        new Setting<bool>(SettingIds.VSync, true, isOn => _display.VSync = isOn),
    ];

    private Setting[] Picture()
    {
        // Made ahead of the list because the quality setting below reads its value. Each of the
        // two passes on the other's current state, so changing one keeps the other.
        Setting<bool> shadows = new(SettingIds.Shadows, true, isOn => Shade(_graphics.Quality, isOn));
        return
        [
            new OptionSetting<GraphicsQuality>(
                SettingIds.Quality, Enum.GetValues<GraphicsQuality>, () => _graphics.Quality,
                quality => Shade(quality, shadows.Value)),
            new OptionSetting<AntiAliasing>(
                SettingIds.AntiAliasing, Enum.GetValues<AntiAliasing>, () => _graphics.AntiAliasing,
                mode => _graphics.AntiAliasing = mode),
            shadows,
        ];
    }

    /// <summary>
    /// Shadow detail follows both settings: High quality with shadows on gives High, any other
    /// quality with them on gives Low, and shadows off gives Off whatever the quality.
    /// </summary>
    private void Shade(GraphicsQuality quality, bool hasShadows)
    {
        _graphics.Quality = quality;
        _graphics.Shadows = !hasShadows ? ShadowQuality.Off
            : quality == GraphicsQuality.High ? ShadowQuality.High
            : ShadowQuality.Low;
    }
}
