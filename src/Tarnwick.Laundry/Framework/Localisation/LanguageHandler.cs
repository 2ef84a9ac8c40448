/*
 * Passes phrase and token calls on to the provider and itself keeps the current language code. The
 * constructor, ChangeLanguage and Load all end in SetLanguage, which switches the provider and
 * then tells listeners. Save returns the same code that Load accepts.
 */
using Tarnwick.Laundry.Foundations.Extensions;
using Tarnwick.Laundry.Framework.Saves;

namespace Tarnwick.Laundry.Framework.Localisation;

/// <summary>
/// The game's front to its translations. It starts in the system's language; the language setting then takes over.
/// </summary>
public sealed class LanguageHandler : ILocalizationAPI, ILanguageHandler, ISaveable<string>, ILoadable<string>
{
    private readonly ILocalizationProvider _localizationProvider;
    private string _currentLanguage;

    public LanguageHandler(ILocalizationProvider provider, string systemLanguage)
    {
        _localizationProvider = provider;
        Languages = provider.GetLanguages();
        // DefaultValue must be set before SetLanguage runs, since that falls back on it.
        _currentLanguage = DefaultValue = systemLanguage;
        SetLanguage(DefaultValue);
    }

    public event Action? OnLanguageChangedEvent;

    public event Action<ISaveable<string>>? OnSaveableStateChangedEvent;

    public IReadOnlyList<string> Languages { get; }
    public string DefaultValue { get; }
    public int Length => Languages.Count;

    /// <summary>
    /// Counts the languages that stand before the current one: with en, de, fr and fr current, it
    /// gives 2. With no match all are counted, which gives Length.
    /// </summary>
    public int GetIndex() => Languages.TakeWhile(language => language != _currentLanguage).Count();

    public void ChangeLanguage(int index) => SetLanguage(Utils.GetElementOfArray(index, Languages));

    public string? GetTranslation(TokenEnum token) => _localizationProvider.GetTranslation(token);

    public string? GetTranslation(string id) => _localizationProvider.GetTranslation(id);

    public string GetTokenValue(TokenEnum token) => _localizationProvider.GetTokenValue(token);

    public void SetTokenValue(TokenEnum token, string value) => _localizationProvider.SetTokenValue(token, value);

    public string Save() => _currentLanguage;

    public void Load(string data) => SetLanguage(data);

    private void SetLanguage(string culture)
    {
        // The fallback is not checked against the provider, so the current language can be one
        // that is not in Languages.
        _currentLanguage = _localizationProvider.IsLanguageExist(culture) ? culture : DefaultValue;
        _localizationProvider.SetCulture(_currentLanguage);
        // Raised after the provider has switched, so that listeners fetch texts in the new
        // language; choosing the current language again raises it too.
        OnLanguageChangedEvent?.Invoke();
        OnSaveableStateChangedEvent?.Invoke(this);
    }
}
