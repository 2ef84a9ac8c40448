/*
 * Makes the provider factory a component, so that LocalizationInstaller can have the container
 * inject it before it calls CreateProvider.
 */
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Localisation;

public interface ILocalizationProviderFactory
{
    ILocalizationProvider CreateProvider();
}

public abstract class ProviderFactoryComponent : Component, ILocalizationProviderFactory
{
    public abstract ILocalizationProvider CreateProvider();
}
