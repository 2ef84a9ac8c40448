/*
 * Shows a customer's bubble by taking a pooled widget and giving it back when it is done.
 * Initialize looks up the parent in the active scene, and a spawn hands that parent to the pool,
 * so it has to run before the first spawn for bubbles to land there.
 */
using Tarnwick.Engine;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Orders;

namespace Tarnwick.Laundry.Hud.Bubbles;

public sealed class ClientBubblesService(
    IPrefabPool pool, IReadOnlyDictionary<ClientBubbleType, Template> bubbles)
    : IClientBubblesService, IInitializable, IEarlyContainerConstructable
{
    /// <summary>
    /// Stays null when the scene has no ClientBubblesRoot; the pool is then asked to spawn without
    /// a parent.
    /// </summary>
    private SceneObject? _bubblesRoot;

    public void Initialize() =>
        _bubblesRoot = World.Current.Scenes.Active.Root.GetInChildren<ClientBubblesRoot>(includeInactive: true)?.Owner;

    /// <summary>A type without a bubble is a mistake in the content.</summary>
    public ClientBubbleWidget SpawnClientBubble(ClientBubbleType bubbleType, IOrderOwner npc)
    {
        var template = bubbles.GetValueOrDefault(bubbleType)
            ?? throw new InvalidOperationException($"No bubble shows {bubbleType}.");
        var widget = pool.Spawn(template, _bubblesRoot).Require<ClientBubbleWidget>();
        widget.SetClient(npc);
        return widget;
    }

    public void DespawnClientBubble(ClientBubbleWidget bubbleWidget) => pool.Despawn(bubbleWidget.Owner);
}
