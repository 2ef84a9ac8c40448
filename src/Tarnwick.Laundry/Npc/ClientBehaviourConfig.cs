namespace Tarnwick.Laundry.Npc;

/// <summary>How customers behave.</summary>
public sealed class ClientBehaviourConfig
{
    /// <summary>The seconds a queued customer waits for machines to come free before it gives up.</summary>
    public float WashingMachineBubbleTime { get; init; } = 30f;
}
