/*
 * Serves languages, phrases and token values out of a PhraseBook. The constructor adds the
 * languages and gives every token an empty value; later changes are held in the book, not here.
 */
using Tarnwick.Engine.Text;

namespace Tarnwick.Laundry.Framework.Localisation;

public sealed class PhraseLocalizationProvider : ILocalizationProvider
{
    private readonly PhraseBook _book;

    public PhraseLocalizationProvider(PhraseBook book, IEnumerable<Language> languages)
    {
        _book = book;
        foreach (var language in languages)
            book.Add(language);
        foreach (var token in Enum.GetNames<TokenEnum>())
            book.Variables[token] = "";
    }

    public IReadOnlyList<string> GetLanguages() => [.. _book.Languages.Select(language => language.Code)];

    public bool IsLanguageExist(string culture) => _book.Named(culture) is not null;

    /// <summary>
    /// A culture the book does not have leaves the selected language as it is.
    /// </summary>
    public void SetCulture(string culture)
    {
        if (_book.Named(culture) is { } language)
            _book.Select(language);
    }

    /// <summary>
    /// An undefined token throws here, in TokenDictionary, whereas GetTokenValue falls back to
    /// empty text.
    /// </summary>
    public string? GetTranslation(TokenEnum token) => GetTranslation(TokenDictionary.GetId(token));

    public string? GetTranslation(string id) => _book.Find(id);

    public string GetTokenValue(TokenEnum token) => _book.Variables.GetValueOrDefault(token.ToString(), "");

    public void SetTokenValue(TokenEnum token, string value)
    {
        // Without this check an undefined token such as 13 would add a variable named 13.
        if (Enum.IsDefined(token))
            _book.Variables[token.ToString()] = value;
    }
}
