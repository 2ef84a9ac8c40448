using Tarnwick.Engine.Text;

namespace Tarnwick.Laundry.Framework.Localisation;

/// <summary>Picks the language of a first launch by its two-letter code.</summary>
public sealed class StartLocaleSelector(string language)
{
    public Language? GetStartupLocale(IEnumerable<Language> availableLocales) =>
        availableLocales.FirstOrDefault(locale => locale.Code == language);
}
