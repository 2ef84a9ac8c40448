namespace Tarnwick.Laundry.Npc.Behaviours;

/// <summary>How a repairer mends.</summary>
public sealed class RepairerBehaviourConfig : NPCBehaviourConfig
{
    /// <summary>The seconds that each step of a repair takes.</summary>
    public float RepairTime { get; init; }

    /// <summary>From 0 to 1: a machine worn down to this share of its durability is worth going to.</summary>
    public float DurabilityPercent
    {
        get;
        init => field = Math.Clamp(value, 0f, 1f);
    }
}
