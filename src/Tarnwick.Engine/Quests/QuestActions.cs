namespace Tarnwick.Engine.Quests;

/// <summary>Something a node does when it turns Active or True.</summary>
public abstract class QuestAction
{
    private protected QuestAction()
    {
    }

    /// <summary>Does the action on behalf of the quest, now. Used again when a restored game replays its running steps.</summary>
    public void Run(Quest quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        RunIn(quest.Journal.System, quest);
    }

    /// <summary>Does the action in the quest system, the sender standing for whoever asked.</summary>
    internal abstract void RunIn(QuestSystem system, object sender);
}

/// <summary>Sends a colon-joined message on the quest bus, with the quest as its sender.</summary>
public sealed class SendMessage : QuestAction
{
    public SendMessage(string composite)
    {
        ArgumentException.ThrowIfNullOrEmpty(composite);
        Composite = composite;
    }

    /// <summary>For instance "QuestHandler:StartQuest:PlaceItemAtRack".</summary>
    public string Composite { get; }

    internal override void RunIn(QuestSystem system, object sender) => system.Messages.Send(sender, Composite);

    public override string ToString() => Composite;
}

/// <summary>Gives a fresh copy of a quest to the journal. The asset is looked up when the action runs, so that assets may name the next one.</summary>
public sealed class GiveQuest : QuestAction
{
    public GiveQuest(Func<QuestAsset> quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        Quest = quest;
    }

    public Func<QuestAsset> Quest { get; }

    internal override void RunIn(QuestSystem system, object sender) => system.Journal.Give(Quest());
}
