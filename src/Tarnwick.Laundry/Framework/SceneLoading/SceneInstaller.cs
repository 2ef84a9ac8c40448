using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Foundations.Signals;

namespace Tarnwick.Laundry.Framework.SceneLoading;

/// <summary>The first installer of every scene: gives it its process waiter, its pool and its random service.</summary>
public sealed class SceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<ISceneProcessWaiter>(Container.Create<SceneProcessor>());
        Container.BindFactory(() => PrefabPool.FindInScene(Owner, Container));
        Container.Bind<IRandomService>(new RandomService());
    }

    protected override void OnDestroyed()
    {
        Container.UnbindAll();
        SignalsHub.Dispose();
    }
}
