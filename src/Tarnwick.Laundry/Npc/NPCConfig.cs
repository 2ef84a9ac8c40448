using Tarnwick.Laundry.Game.Days.Clock;

namespace Tarnwick.Laundry.Npc;

public sealed class NPCConfig
{
    /// <summary>No new customers come after this hour.</summary>
    public required TimeVector StopSpawningTime { get; init; }
}
