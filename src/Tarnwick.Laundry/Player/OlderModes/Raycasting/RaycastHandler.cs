/*
 * Serves the bound followers in an endless loop that Initialize starts and that waits for the late
 * update between rounds. For each follower, Serve gets a target from TryGetTarget, compares it
 * with the one remembered in the dictionary, lets OnRaycasted raise the change, and then notifies
 * the follower. Bind must fill both collections, because Serve reads the dictionary entry without
 * checking for it.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Raycasting;

/// <summary>
/// Tells the older modes what they look at. Its rays meet nothing, on purpose: the live modes do their own looking, and the
/// two must never both answer one press.
/// </summary>
public class RaycastHandler : IRaycastHandler, IInitializable
{
    private readonly List<IRaycastFollower> _followers = [];
    private readonly Dictionary<IRaycastFollower, IRaycastable?> _lastRaycastable = [];

    public event Action<IRaycastable>? OnRaycastEnterEvent;
    public event Action<IRaycastable>? OnRaycastStayEvent;
    public event Action<IRaycastable>? OnRaycastExitEvent;

    public void Initialize() => LateTick().Forget();

    public void Bind(IRaycastFollower follower)
    {
        if (!_followers.Contains(follower))
            _followers.Add(follower);
        // An entry that exists is kept, so binding a follower again does not forget the object it
        // was last on.
        _lastRaycastable.TryAdd(follower, null);
    }

    public void Unbind(IRaycastFollower follower) => _followers.Remove(follower);

    public RayHit? GetRaycastHit(IRaycastProperty ray) => TryGetTarget(ray, out _);

    protected virtual RayHit? TryGetTarget(IRaycastProperty ray, out IRaycastable? target)
    {
        target = null;
        return null;
    }

    private async Routine LateTick()
    {
        while (true)
        {
            foreach (var follower in _followers)
                Serve(follower);
            await Wait.AfterLateUpdate();
        }
    }

    private void Serve(IRaycastFollower follower)
    {
        var hit = TryGetTarget(follower.GetProperty(), out var target);
        var previous = _lastRaycastable[follower];
        if (follower.IsCustomRaycastHandlingSupported())
        {
            if (follower.OnCustomRaycasted(hit))
                follower.OnCustomNotified(hit, previous);
        }
        else if (previous is not null || follower.IsRequiered(target))
        {
            // Once an object is remembered, the next result is passed on whatever it is, so a
            // follower on A that now meets nothing gets one Notify with null. After that,
            // IsRequiered decides again.
            _lastRaycastable[follower] = target;
            OnRaycasted(previous, target);
            follower.Notify(hit, target);
        }
    }

    private void OnRaycasted(IRaycastable? previous, IRaycastable? target)
    {
        if (target is null)
        {
            // The exit event needs an IRaycastExitHandler as well: leaving an object without one
            // is silent, and so is going from nothing to nothing.
            if (previous is not IRaycastExitHandler abandoned)
                return;

            OnRaycastExitEvent?.Invoke(previous);
            abandoned.OnRaycastExit();
            return;
        }

        if (target == previous)
        {
            OnRaycastStayEvent?.Invoke(target);
            return;
        }

        // Moving straight from A to B closes A before B is entered, so listeners never see two
        // objects entered at once.
        if (previous is IRaycastExitHandler left)
        {
            left.OnRaycastExit();
            OnRaycastExitEvent?.Invoke(previous);
        }

        if (target is IRaycastEnterHandler entered)
        {
            entered.OnRaycastEnter();
            OnRaycastEnterEvent?.Invoke(target);
        }
    }
}
