using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Framework.Lifecycle;

/// <summary>Belongs to each scene, not the application, so that a scene left while paused does not pass its pause on.</summary>
public sealed class PauseInstaller : Installer
{
    public override void InstallBindings()
    {
        var handler = new PauseHandler();
        Container.Bind<IPauseHandler>(handler);
        Container.Bind<IPauseToggler>(handler);
    }

    protected override void OnDestroyed()
    {
        Container.Unbind<IPauseToggler>();
        Container.Unbind<IPauseHandler>();
    }
}
