/*
 * Registers SavedDay and GameLoop with the container.
 */
using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Game.Days;

public sealed class GameCurcleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<SavedDay>();
        Container.Bind<GameLoop>();
    }
}
