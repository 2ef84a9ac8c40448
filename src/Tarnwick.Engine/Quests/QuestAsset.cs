namespace Tarnwick.Engine.Quests;

/// <summary>An authored quest: nodes with their parents, conditions and actions. Never changed while the game runs.</summary>
public sealed class QuestAsset
{
    public required string Id { get; init; }

    /// <summary>Phrase key of the heading in the quest list; a quest without one is not listed.</summary>
    public string? TitleKey { get; init; }

    /// <summary>The message on which a journal that was offered this asset gives it.</summary>
    public QuestMessagePattern? StartsOn { get; init; }

    /// <summary>In their own order, which is the order in which siblings turn Active. Nodes without parents are roots.</summary>
    public required IReadOnlyList<QuestNodeAsset> Nodes { get; init; }

    public override string ToString() => Id;
}

/// <summary>One step of an authored quest.</summary>
public sealed class QuestNodeAsset
{
    public required string Id { get; init; }

    /// <summary>Ids of nodes of the same quest; this node turns Active once all of them are True.</summary>
    public IReadOnlyList<string> Parents { get; init; } = [];

    /// <summary>What the node waits for while Active. Without one the node turns True right after its Active actions.</summary>
    public QuestCondition? Condition { get; init; }

    /// <summary>Phrase key of the body text listed while the node is Active; "{0}" is its progress and "{1}" what it needs.</summary>
    public string? DescriptionKey { get; init; }

    public IReadOnlyList<QuestAction> OnActive { get; init; } = [];

    public IReadOnlyList<QuestAction> OnTrue { get; init; } = [];

    /// <summary>When not None, the quest ends with this outcome as soon as the node has turned True.</summary>
    public QuestOutcome Ends { get; init; }

    public override string ToString() => Id;
}
