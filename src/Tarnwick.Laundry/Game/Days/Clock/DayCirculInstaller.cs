/*
 * Builds the clock from the Config and binds it with the config itself and a DayEndProperty that
 * starts false.
 */
using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Game.Days.Clock;

public sealed class DayCirculInstaller : Installer
{
    public required DayCirculConfig Config { get; init; }

    public override void InstallBindings()
    {
        Container.BindAll(Container.Create<DayCirculHandler>(Config));
        Container.Bind(new DayEndProperty());
        Container.Bind(Config);
    }
}
