using System.ComponentModel.DataAnnotations;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>How far the tutorial has come.</summary>
public sealed class QuestData : BaseData, IMovingData
{
    private const int MostQuests = 100;
    private const int MostStateBytes = 4_096;

    /// <summary>The moment for running quests to write their state into <see cref="ActiveQuests"/>.</summary>
    public event Action? SavePrepareCalled;

    public List<string> CompletedQuests { get; set; } = [];

    [JsonProperty(ItemTypeNameHandling = TypeNameHandling.None)]
    [MaxLength(MostQuests)]
    public Dictionary<string, byte[]> ActiveQuests { get; set; } = [];

    public bool AnyQuestStarted { get; set; }

    public bool IsQuestCompleted(string id) => CompletedQuests.Contains(id);

    public void CompleteQuest(string id)
    {
        if (!IsQuestCompleted(id))
            CompletedQuests.Add(id);
    }

    public override void PrepareData() => SavePrepareCalled?.Invoke();

    // A quest's state takes a few bytes for each of its steps: one far larger was never a quest's, and would be carried by
    // every save.
    [OnDeserialized]
    private void AfterReading(StreamingContext context)
    {
        foreach (var (id, state) in ActiveQuests.Where(entry => entry.Value.Length > MostStateBytes).ToList())
        {
            Salvage.Refuse(context, $"ActiveQuests[{id}]", $"A quest's state of {state.Length} bytes cannot be.");
            ActiveQuests.Remove(id);
        }
    }
}
