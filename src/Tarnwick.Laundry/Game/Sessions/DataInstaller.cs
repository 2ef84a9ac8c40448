using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Ranks;

namespace Tarnwick.Laundry.Game.Sessions;

/// <summary>
/// Loads everything that is saved and binds the session's records for the scene. It comes after the early convention
/// installer and <see cref="SaveInstaller"/>, and before any installer that reads a record.
/// </summary>
public sealed class DataInstaller : Installer
{
    public required RankConfig RankConfig { get; init; }

    public bool LoadImmediate { get; init; } = true;

    public override void InstallBindings()
    {
        var store = Container.Resolve<IPlayerDataHandler>();
        if (LoadImmediate)
            store.Load();

        var records = store.GetSession().Aggregator;
        Container.Rebind(records);

        RankWrapper rank = new(records, RankConfig);
        Container.Bind(rank);
        Container.Bind(new RankExperienceProvider(rank));
        Container.Bind(new ExperienceLogger(rank));
        Container.Bind(new DayWrapper(records));
        Container.Bind(new NameWrapper(records));

        foreach (var loader in Container.ResolveAll<IDataLoader>())
            loader.LoadData();
    }
}
