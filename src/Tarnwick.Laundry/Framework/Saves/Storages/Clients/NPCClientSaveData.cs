using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Npc.Customers.Tasks;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Clients;

/// <summary>A customer in a queue, saved as the tasks that it is given when it is restored.</summary>
public sealed class NPCClientSaveData
{
    /// <summary>Read whole: a customer given only some of its tasks would not know where it stands.</summary>
    [JsonConverter(typeof(ReadWholeConverter))]
    public List<INPCClientTask> Tasks { get; set; } = [];

    // Every saved customer is given a task. One without would stand in the queue for ever: it is left out.
    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        if (Tasks.Count == 0)
            throw new JsonSerializationException("A customer without a task cannot be restored.");
    }
}
