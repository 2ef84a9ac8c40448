namespace Tarnwick.Laundry.Framework.Localisation;

/// <summary>Texts in the current language; none for a key that has no phrase.</summary>
public interface ILocalizationAPI : ILanguageTokenHandler
{
    event Action OnLanguageChangedEvent;

    IReadOnlyList<string> Languages { get; }

    string? GetTranslation(TokenEnum token);

    string? GetTranslation(string id);
}
