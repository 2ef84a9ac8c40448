namespace Tarnwick.Engine.Quests;

/// <summary>A node of a running quest.</summary>
public sealed class QuestNode : IConditionOwner
{
    private readonly Quest _quest;

    internal QuestNode(Quest quest, QuestNodeAsset asset)
    {
        _quest = quest;
        Asset = asset;
        ArgumentNullException.ThrowIfNull(asset.Parents, nameof(asset));
        ArgumentNullException.ThrowIfNull(asset.OnActive, nameof(asset));
        ArgumentNullException.ThrowIfNull(asset.OnTrue, nameof(asset));
        Condition = asset.Condition?.Start(this);
    }

    public QuestNodeAsset Asset { get; }
    public string Id => Asset.Id;
    public NodeState State { get; internal set; }
    public IReadOnlyList<QuestNode> Parents { get; internal set; } = [];

    /// <summary>The actions the node runs when it turns Active; empty when it has none.</summary>
    public IReadOnlyList<QuestAction> ActiveActions => Asset.OnActive;

    /// <summary>The actions the node runs when it turns True; empty when it has none.</summary>
    public IReadOnlyList<QuestAction> TrueActions => Asset.OnTrue;

    /// <summary>How far its condition has come: matches counted, or parts met. A node without a condition counts 1 once True.</summary>
    public int Progress => Condition?.Progress ?? (State == NodeState.True ? 1 : 0);

    public int Needed => Condition?.Needed ?? 1;

    internal ConditionRun? Condition { get; }
    internal List<QuestNode> Children { get; } = [];
    internal bool IsEntering { get; set; }

    internal bool ParentsAreTrue
    {
        get
        {
            foreach (var parent in Parents)
            {
                if (parent.State != NodeState.True)
                    return false;
            }

            return true;
        }
    }

    QuestMessageBus IConditionOwner.Messages => _quest.Journal.Messages;

    /// <summary>Runs the node's Active actions again, in order, so that what they set up comes back after a restore.</summary>
    public void RunActiveActions()
    {
        foreach (var action in Asset.OnActive)
            _quest.Run(action, this);
    }

    /// <summary>
    /// Runs the node's True actions again, in order, so that what its Active actions set up and its end took down is gone again
    /// after a restore.
    /// </summary>
    public void RunTrueActions()
    {
        foreach (var action in Asset.OnTrue)
            _quest.Run(action, this);
    }

    public override string ToString() => $"{Id} ({State})";

    void IConditionOwner.ProgressChanged() => _quest.Journal.Changed(_quest);

    void IConditionOwner.Met()
    {
        // Met while its own Active actions run, the node turns True once they have all run.
        if (!IsEntering && State == NodeState.Active && _quest.State == QuestState.Active)
            _quest.TurnTrue(this);
    }
}
