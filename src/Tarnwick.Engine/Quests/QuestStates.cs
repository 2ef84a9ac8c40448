namespace Tarnwick.Engine.Quests;

/// <summary>Where a node of a running quest stands. The values are written into saved quest states.</summary>
public enum NodeState : byte
{
    Inactive,
    Active,
    True,
}

/// <summary>Where a running quest stands. The values are written into saved quest states.</summary>
public enum QuestState : byte
{
    Waiting,
    Active,
    Success,
    Failed,
}

/// <summary>How a quest ends when a node carrying it turns True.</summary>
public enum QuestOutcome : byte
{
    None,
    Success,
    Failed,
}
