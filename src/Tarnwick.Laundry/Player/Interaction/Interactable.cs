/*
 * Gives interactables their defaults: they can be used, and do nothing when used or looked at, so
 * a subclass overrides only what it needs.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Interaction;

public abstract class Interactable : Component, IInteractable
{
    public GameMode GameMode { get; init; }

    /// <summary>
    /// Left unset this is None, which keeps it off the button. InteractablesStorage reads it when
    /// it is created, so a later change would not rebind it.
    /// </summary>
    public virtual TriggerInteractionType TriggerInteractionType { get; init; }

    /// <summary>
    /// Looked up on first use and then kept; the owner must carry a resolver by that time.
    /// </summary>
    public IComponentResolver Resolver => field ??= Owner.Require<IComponentResolver>();

    public virtual bool CanInteract() => true;

    public virtual void Interact()
    {
    }

    public virtual void OnSelectionStarted()
    {
    }

    public virtual void OnSelectionStay()
    {
    }

    public virtual void OnSelectionEnded()
    {
    }

    protected static void Signal<T>(T signal)
        where T : struct => SignalsHub.DispatchAsync(signal);
}
