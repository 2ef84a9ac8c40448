using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Game.Days.Clock;

public sealed class DayCirculInstaller : Installer
{
    public required DayCirculConfig Config { get; init; }

    public override void InstallBindings()
    {
        var clock = Container.Create<DayCirculHandler>(Config);
        Container.Bind<IDayCirculHandler>(clock);
        Container.Bind<IDayCirculEventHandler>(clock);
        Container.Bind(new DayEndProperty());
        Container.Bind(Config);
    }
}
