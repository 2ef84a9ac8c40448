/*
 * Binds one shared RaycastHandler instance in the container.
 */
using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Player.OlderModes.Raycasting;

public sealed class RaycastInstaller : Installer
{
    public override void InstallBindings() => Container.BindAll(new RaycastHandler());
}
