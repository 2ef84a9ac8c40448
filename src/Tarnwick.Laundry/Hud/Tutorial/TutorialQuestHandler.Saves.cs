using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Quests;

namespace Tarnwick.Laundry.Hud.Tutorial;

// The tutorial's progress kept in the saved record, and brought back after loading.
public sealed partial class TutorialQuestHandler
{
    /// <summary>Writes the state of every running quest into the session record, once the tutorial is under way.</summary>
    public void SaveAllQuestsData()
    {
        if (!_isInitialized)
            return;
        _questData.ActiveQuests = _quests.Journal.Quests
            .Where(quest => quest.State == QuestState.Active && !_questData.IsQuestCompleted(quest.Id))
            .GroupBy(quest => quest.Id)
            .ToDictionary(group => group.Key, group => _quests.Journal.Serialize(group.Last()));
    }

    public void ApplyActiveQuests(Dictionary<string, byte[]> activeQuests)
    {
        // The flag is set at the first completion; a game saved before it goes on with the quests it was running.
        if (!_questData.AnyQuestStarted && activeQuests.Count == 0)
        {
            LoadData(DefaultQuest.Id);
            return;
        }

        foreach (var (id, bytes) in activeQuests)
        {
            // Quests that ended while the save was being written come back by their completion alone.
            if (_questData.IsQuestCompleted(id))
                continue;
            var asset = AllTutorialQuests.FirstOrDefault(each => each.Id == id);
            if (asset is null)
            {
                Log.Warning($"The saved tutorial quest {Quoted.Of(id)} is no longer in the game, so it is left out.");
                continue;
            }

            var quest = _quests.Journal.Clone(asset);
            if (!_quests.Journal.TryDeserialize(quest, bytes))
            {
                Log.Warning($"The saved state of the tutorial quest {Quoted.Of(id)} does not fit it, so it is left out.");
                continue;
            }

            _quests.Journal.Give(quest);
            _restoredQuests.Add(quest);
            if (id == RepairQuestId)
                ListenRepairs(true);
        }
    }

    public void LoadData(string id)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            id = DefaultQuest.Id;
            UnblockContentScene(id);
        }
        else
        {
            UnblockContentScene(id);
            if (_questData.IsQuestCompleted(id))
                return;
        }

        StartQuest(id);
    }

    /// <summary>
    /// Runs again the actions with which the running steps began, and those with which the steps before them began and ended,
    /// from the first step on, so that the markers, listeners and pages of a saved game come back as they stood: what an ended
    /// step set going is stopped again. A quest given afresh in this scene has just run them.
    /// </summary>
    public void ReInvokeQuestsEvents()
    {
        List<QuestNode> nodes = [];
        foreach (var quest in _restoredQuests.Where(HasActiveNode).ToList())
        {
            var first = quest.Nodes.First(node => node.State == NodeState.Active);
            Collect(first);
        }

        nodes.Reverse();
        _isReplaying = true;
        try
        {
            foreach (var node in nodes)
            {
                if (node.State == NodeState.Inactive)
                    continue;
                node.RunActiveActions();
                if (node.State == NodeState.True)
                    node.RunTrueActions();
            }
        }
        finally
        {
            _isReplaying = false;
        }

        void Collect(QuestNode node)
        {
            if (!nodes.Contains(node))
                nodes.Add(node);
            WalkParents(node);
        }

        void WalkParents(QuestNode node)
        {
            foreach (var parent in node.Parents)
            {
                if (!nodes.Contains(parent))
                    nodes.Add(parent);
                WalkParents(parent);
            }
        }
    }

    private void UnblockContentScene(string id)
    {
        _tutorialQuestWrapper.BlockSign(id == PlaceItemAtRackQuestId);
        if (_questData.CompletedQuests.Count > 0)
            IndicatorEnterLaundry.SetActive(false);
    }
}
