namespace Tarnwick.Laundry.Npc.Behaviours;

/// <summary>How a cleaner sweeps.</summary>
public sealed class CleanerBehaviourConfig : NPCBehaviourConfig
{
    /// <summary>The seconds spent sweeping up one piece of litter.</summary>
    public float ClearTime { get; init; }
}
