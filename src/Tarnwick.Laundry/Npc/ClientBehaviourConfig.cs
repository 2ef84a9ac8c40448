/*
 * Holds one customer setting, fixed once built, that defaults to 30.
 */
namespace Tarnwick.Laundry.Npc;

public sealed class ClientBehaviourConfig
{
    public float WashingMachineBubbleTime { get; init; } = 30f;
}
