namespace Tarnwick.Laundry.Npc.Behaviours;

/// <summary>How a cashier serves.</summary>
public sealed class CashinerBehaviourConfig : NPCBehaviourConfig
{
    /// <summary>The seconds spent on each customer before the order is confirmed.</summary>
    public float ServiceTimePerClient { get; init; }

    /// <summary>From 0 to 1: how often a cashier fumbles and takes longer.</summary>
    public float MistakeChance
    {
        get;
        init => field = Math.Clamp(value, 0f, 1f);
    }
}
