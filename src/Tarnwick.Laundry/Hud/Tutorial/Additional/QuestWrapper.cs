using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Hud.Tutorial.Popup;

namespace Tarnwick.Laundry.Hud.Tutorial.Additional;

/// <summary>
/// Starts a quest of its own when the game reaches the moment it waits for, and completes it. A node that the wrapper completes
/// waits for the message of the quest's id with the node's id as parameter.
/// </summary>
public abstract class QuestWrapper : Component
{
    [Inject] private readonly QuestSystem _quests;
    [Inject] private readonly IViewportHandler _viewportHandler;

    public required QuestAsset Quest { get; init; }

    public TutorialQuestHandler? TutorialQuestHandler { get; private set; }

    public string IdQuest => Quest.Id;

    protected TutorialPopUp? TutorialPopUp => _viewportHandler.GetWindow<TutorialPopUp>();

    public virtual void Init(TutorialQuestHandler tutorialQuestHandler) => TutorialQuestHandler = tutorialQuestHandler;

    public virtual void SaveQuest() => TutorialQuestHandler?.AddCompletedAdditionalQuest(IdQuest);

    protected void GiveQuest()
    {
        if (!_quests.Journal.Quests.Any(quest => quest.Id == IdQuest && quest.State == QuestState.Active))
            _quests.Journal.Give(Quest);
    }

    protected void CompleteNode(string nodeId) => _quests.Messages.Send(this, $"{IdQuest}:{nodeId}");
}
