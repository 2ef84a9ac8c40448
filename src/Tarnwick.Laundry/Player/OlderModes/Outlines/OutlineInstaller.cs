/*
 * Binds the outline handler; IRaycastHandler must be resolvable by then, as it is fetched at once.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

public sealed class OutlineInstaller : Installer
{
    public override void InstallBindings() =>
        Container.Bind<IOutlineHandler>(new OutlineHandler(Container.Resolve<IRaycastHandler>()));
}
