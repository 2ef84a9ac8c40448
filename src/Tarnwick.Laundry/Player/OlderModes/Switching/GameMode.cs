/*
 * Base for modes that are both switched on and off and fed by a ray. Enable and Disable set
 * IsEnable, and Notify reads it to choose between OnNotified and OnNotifiedAndDisabled. Derived
 * modes supply the type, the reaction and the Validate test, and report their tool through Use and
 * Reset.
 */
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.OlderModes.Raycasting;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Switching;

/// <summary>
/// An older mode: it follows a ray through the look-at pump and hears of what is looked at, in one way while it is the
/// switcher's mode and in another while it is not.
/// </summary>
public abstract class GameMode(IRaycastProperty property, ICommandExpector expector)
    : IGameMode, IGameModeEvent, IRaycastFollower
{
    public event Action<bool>? OnSwitchedEvent;
    public event Action<SceneObject?>? OnUsedEvent;
    public event Action? OnResetedEvent;

    public bool IsEnable { get; private set; }

    public abstract GameModeType ModeType { get; }

    protected IRaycastProperty RaycastProperty { get; } = property;

    protected ICommandExpector Expector { get; } = expector;

    /// <summary>The last hit that came while the mode was enabled.</summary>
    protected RayHit? Hit { get; set; }

    public void Notify(RayHit? hit, IRaycastable? raycastable)
    {
        if (!IsEnable)
        {
            OnNotifiedAndDisabled(raycastable);
            return;
        }

        // Stored before OnNotified, so that the derived mode can read the current hit there.
        // Disabling does not clear it.
        Hit = hit;
        OnNotified(raycastable);
    }

    public virtual void Enable(bool withCallback)
    {
        // Set before the event, so listeners that read IsEnable see the new value. There is no
        // check for a mode that is already on: a second call raises the event again.
        IsEnable = true;
        if (withCallback)
            OnSwitchedEvent?.Invoke(true);
    }

    public virtual void Disable(bool withCallback)
    {
        IsEnable = false;
        if (withCallback)
            OnSwitchedEvent?.Invoke(false);
    }

    public virtual IRaycastProperty GetProperty() => RaycastProperty;

    /// <summary>
    /// Null never starts a report, so Validate can rely on having an object. It only gates the
    /// first one: the loss of an object still reaches Notify.
    /// </summary>
    public virtual bool IsRequiered(IRaycastable? raycastable) => raycastable is not null && Validate(raycastable);

    public virtual bool IsCustomRaycastHandlingSupported() => false;

    /// <summary>
    /// Reached only when IsCustomRaycastHandlingSupported is overridden to return true. Such a mode
    /// must override this too, and OnCustomNotified if this can return true.
    /// </summary>
    public virtual bool OnCustomRaycasted(RayHit? hit) =>
        throw new NotSupportedException($"{GetType().Name} takes no bare hits.");

    public virtual void OnCustomNotified(RayHit? hit, IRaycastable? raycastable) =>
        throw new NotSupportedException($"{GetType().Name} takes no bare hits.");

    protected virtual void Reset() => OnResetedEvent?.Invoke();

    protected void Use(SceneObject? target) => OnUsedEvent?.Invoke(target);

    protected abstract void OnNotified(IRaycastable? raycastable);

    protected abstract bool Validate(IRaycastable raycastable);

    protected virtual void OnNotifiedAndDisabled(IRaycastable? raycastable)
    {
    }
}
