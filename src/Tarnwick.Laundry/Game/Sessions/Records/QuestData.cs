using Newtonsoft.Json;
using Tarnwick.Laundry.Framework.Saves.Records;

namespace Tarnwick.Laundry.Game.Sessions.Records;

/// <summary>How far the tutorial has come.</summary>
public sealed class QuestData : BaseData, IMovingData
{
    /// <summary>The moment for running quests to write their state into <see cref="ActiveQuests"/>.</summary>
    public event Action? SavePrepareCalled;

    public List<string> CompletedQuests { get; set; } = [];

    [JsonProperty(ItemTypeNameHandling = TypeNameHandling.None)]
    public Dictionary<string, byte[]> ActiveQuests { get; set; } = [];

    public bool AnyQuestStarted { get; set; }

    public bool IsQuestCompleted(string id) => CompletedQuests.Contains(id);

    public void CompleteQuest(string id)
    {
        if (!IsQuestCompleted(id))
            CompletedQuests.Add(id);
    }

    public override void PrepareData() => SavePrepareCalled?.Invoke();
}
