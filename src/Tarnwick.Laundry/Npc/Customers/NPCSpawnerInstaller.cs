using Tarnwick.Engine.Injection;

namespace Tarnwick.Laundry.Npc.Customers;

/// <summary>Hands the gameplay scene the customer body and its looks.</summary>
public sealed class NPCSpawnerInstaller : Installer
{
    public required NPCPrefabConfig NpcPrefabConfig { get; init; }

    public override void InstallBindings() => Container.Bind(NpcPrefabConfig);
}
