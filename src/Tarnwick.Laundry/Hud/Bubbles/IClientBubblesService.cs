using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Bubbles;

/// <summary>Bubbles over the heads of waiting customers.</summary>
public interface IClientBubblesService
{
    ClientBubbleWidget SpawnClientBubble(ClientBubbleType bubbleType, IOrderOwner npc);

    void DespawnClientBubble(ClientBubbleWidget bubbleWidget);
}
