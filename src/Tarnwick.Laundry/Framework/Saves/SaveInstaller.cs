using Tarnwick.Engine.Injection;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Saves.Snapshots;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Sessions;

namespace Tarnwick.Laundry.Framework.Saves;

/// <summary>Binds the session store. It comes before <see cref="DataInstaller"/> in both scenes.</summary>
public sealed class SaveInstaller : Installer
{
    public required DataBlackboard DataBlackboard { get; init; }

    /// <summary>Only recorded: no start-up ever deletes a save.</summary>
    public bool DeleteSaveOnStart { get; init; }

    public override void InstallBindings()
    {
        List<IFactory<IData>> factories = [new FinanceFactory(new(DataBlackboard))];
        Container.BindAll<LaundryDataBuilder>().WithArguments(factories);
        Container.BindAll<SnapshotFilterByDay>();
        Container.BindAll<SnapshotHandler>();
        Container.BindAll<KeyValueSaveProvider>();
        Container.BindAll<PlayerDataHandler>();
    }
}
