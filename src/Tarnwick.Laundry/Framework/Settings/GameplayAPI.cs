/*
 * Stores sensitivity, field of view and language, and puts them to use in the look scale, the
 * camera and the language handler. Init fetches the three settings and must run before the other
 * members that read them. It then sends each stored value through its setter, so that it takes
 * effect at the start.
 */
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Settings;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Player.Cameras;

namespace Tarnwick.Laundry.Framework.Settings;

public sealed class GameplayAPI(MainCamera camera, PhraseBook phrases, ILanguageHandler languageHandler, SettingPreset preset)
    : ISettingsGroup
{
    /// <summary>The slider position that reads 100%.</summary>
    public const float NormalSensitivity = 0.1f;

    private const float ScalePerSensitivity = 50f;
    private const int English = 0;

    private Setting<float> _sensitivity;
    private Setting<float> _fieldOfView;
    private Setting<int> _language;

    /// <summary>The position of the sensitivity slider.</summary>
    public float CurrentSensivity => _sensitivity.Value;

    /// <summary>What the look input is multiplied by: 1 when the slider reads 100%.</summary>
    public float LookScale { get; private set; }

    public float CurrentFOV => _fieldOfView.Value;

    /// <summary>
    /// Relies on SetLanguage having stored a number within range, and on the phrase book having at
    /// least as many languages as the handler counts.
    /// </summary>
    public Language CurrentLanguage => phrases.Languages[_language.Value];

    public void Init(SettingsStore store)
    {
        store.Load();
        _sensitivity = store.Get<float>(SettingIds.Sensitivity);
        _fieldOfView = store.Get<float>(SettingIds.FieldOfView);
        _language = store.Get<int>(SettingIds.Language);
        SetLanguage(_language.Value);
        SetSensivity(CurrentSensivity, preset.RangeSensitivity.X, preset.RangeSensitivity.Y);
        SetFOV(CurrentFOV, preset.RangeFov.X, preset.RangeFov.Y);
    }

    public void SetSensivity(float value, float min, float max)
    {
        _sensitivity.Value = value;
        // With a max of 0.2, a value of 0.1 gives 0.2 * 50 * 0.1 = 1, which reads 100%. The max
        // scales the result, while the value itself is capped at 1. Only the factor is clamped:
        // the setting keeps the value as given.
        LookScale = max * ScalePerSensitivity * Math.Clamp(value, min, 1f);
    }

    public void SetFOV(float value, float min, float max)
    {
        // The setting and the camera both get the clamped value. The min must not be above the
        // max, or Math.Clamp throws.
        camera.VirtualCamera.FieldOfView = _fieldOfView.Value = Math.Clamp(value, min, max);
        Log.Info($"FOV {CurrentFOV}");
    }

    public void SetLanguage(int value)
    {
        // With three languages, -1 and 3 both become 0.
        _language.Value = value >= 0 && value < languageHandler.Length ? value : English;
        languageHandler.ChangeLanguage(_language.Value);
        Log.Info($"Language {CurrentLanguage}");
    }

    public IReadOnlyList<string> GetLocaleLabels() => [.. phrases.Languages.Select(FormatLocale)];

    public string GetLocaleName(Language locale) => FormatLocale(locale);

    /// <summary>
    /// Equal names are written once, as in "English"; others give both, as in "German (Deutsch)".
    /// </summary>
    private static string FormatLocale(Language locale) =>
        locale.EnglishName == locale.NativeName ? locale.EnglishName : $"{locale.EnglishName} ({locale.NativeName})";
}
