using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Text;

namespace Tarnwick.Laundry.Framework.Localisation;

/// <summary>Belongs to the application, so that the language and the loading screen's texts outlive a scene.</summary>
public sealed class LocalizationInstaller(ProviderFactoryComponent providerFactory) : Installer
{
    public override void InstallBindings()
    {
        var provider = Container.Inject(providerFactory).CreateProvider();
        LanguageHandler handler = new(provider, Container.Resolve<PhraseBook>().SystemLanguage);
        Container.Bind<ILocalizationAPI>(handler);
        Container.Bind<ILanguageTokenHandler>(handler);
        Container.Bind<ILanguageHandler>(handler);
    }
}
