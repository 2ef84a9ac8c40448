using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Player.Input.Hub;

/// <summary>Binds the hub on its own, for a scene without an <see cref="InputInstaller"/>.</summary>
public sealed class InputsDIInstaller : Installer
{
    public required InputController InputController { get; init; }

    public override void InstallBindings() => Container.Bind<IInputController>(InputController);
}
