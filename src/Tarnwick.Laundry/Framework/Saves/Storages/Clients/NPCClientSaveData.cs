using Tarnwick.Laundry.Npc.Customers.Tasks;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

/// <summary>A customer in a queue, saved as the tasks that it is given when it is restored.</summary>
public sealed class NPCClientSaveData
{
    public List<INPCClientTask> Tasks { get; set; } = [];
}
