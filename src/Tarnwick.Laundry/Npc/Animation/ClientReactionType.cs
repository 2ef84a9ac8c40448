namespace Tarnwick.Laundry.Npc.Animation;

/// <summary>How a customer shows what it feels about its order.</summary>
public enum ClientReactionType
{
    None = 0,
    Frustrated = 1,
    Happy = 2,
}
