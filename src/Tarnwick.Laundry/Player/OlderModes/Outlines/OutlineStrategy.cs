/*
 * Gives strategies a shared Select, which stores the object before calling OnSelect, so that
 * subclasses can query its other roles through Raycastable. Unless overridden, IsEnable accepts
 * everything.
 */
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

public abstract class OutlineStrategy : IOutlineStrategy
{
    /// <summary>The last object selected.</summary>
    public IRaycastable? Raycastable { get; private set; }

    /// <summary>Objects that cannot be outlined are passed over.</summary>
    public virtual void Select(IRaycastable raycastable)
    {
        if (!raycastable.HasImplements<IOutlinable>(out var outlinable))
            return;

        Raycastable = raycastable;
        OnSelect(outlinable);
    }

    public virtual bool IsEnable(IRaycastable raycastable) => true;

    protected abstract void OnSelect(IOutlinable outlinable);
}
