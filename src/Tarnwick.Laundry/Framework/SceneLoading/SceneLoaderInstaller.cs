using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.SceneLoading;

/// <summary>Belongs to the application, since the handler and the loading screen must outlive every switch.</summary>
public sealed class SceneLoaderInstaller : Installer
{
    public required Template LoadingScreenPrefab { get; init; }

    public override void InstallBindings()
    {
        Container.Bind<ILoadingHandler>(Container.Create<LoadingHandler>());
        Container.Instantiate(LoadingScreenPrefab, Owner);
    }
}
