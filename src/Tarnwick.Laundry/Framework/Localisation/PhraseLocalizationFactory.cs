/*
 * Builds the provider from the languages it was given and an injected phrase book, so it must be
 * injected before CreateProvider is called.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Text;

namespace Tarnwick.Laundry.Framework.Localisation;

public sealed class PhraseLocalizationFactory(IReadOnlyList<Language> localization) : ProviderFactoryComponent
{
    [Inject]
    private readonly PhraseBook _book;

    public override ILocalizationProvider CreateProvider() => new PhraseLocalizationProvider(_book, localization);
}
