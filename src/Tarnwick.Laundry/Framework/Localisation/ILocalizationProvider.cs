/*
 * Supplies LanguageHandler with languages, phrases and token values; the handler asks
 * IsLanguageExist before choosing the culture to set.
 */
namespace Tarnwick.Laundry.Framework.Localisation;

public interface ILocalizationProvider : ILanguageTokenHandler
{
    IReadOnlyList<string> GetLanguages();

    string? GetTranslation(TokenEnum token);

    string? GetTranslation(string id);

    void SetCulture(string culture);

    bool IsLanguageExist(string culture);
}
