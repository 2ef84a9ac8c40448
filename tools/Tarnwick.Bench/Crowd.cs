using Tarnwick.Laundry.Game.Premises;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Npc;
using Tarnwick.Laundry.Npc.Customers;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Bench;

/// <summary>Keeps a number of customers in the laundry, bringing new ones in at the street corners as others leave.</summary>
internal sealed class Crowd(Player player, int size)
{
    private int _next;

    public int Present => player.See<IClientSessionDataHandler>().ActiveClients.Count;

    public void TopUp()
    {
        var corners = player.See<EnvironmentSetup>().ClientSpawnPoints;
        var spawner = player.See<INPCSpawner>();
        for (var missing = size - Present; missing > 0; missing--)
            spawner.SpawnClient(BehaviourType.CLIENT, corners[_next++ % corners.Count]);
    }
}
