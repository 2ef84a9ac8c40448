/*
 * Passes each object that the raycast handler reports as entered or stayed on to the strategies
 * that accept it, and clears its outline on exit. Because staying counts too, an outline follows
 * changes in state while the player keeps looking.
 */
using Tarnwick.Laundry.Player.OlderModes.Raycasting;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.OlderModes.Outlines;

public sealed class OutlineHandler : IOutlineHandler, IDisposable
{
    /// <summary>
    /// A set, so adding a strategy twice runs it once. Its order is not guaranteed, so strategies
    /// accepting the same object should not disagree.
    /// </summary>
    private readonly HashSet<IOutlineStrategy> _strategies = [];
    private readonly IRaycastHandler _raycastHandler;

    public OutlineHandler(IRaycastHandler raycastHandler)
    {
        _raycastHandler = raycastHandler;
        raycastHandler.OnRaycastEnterEvent += OnSeen;
        raycastHandler.OnRaycastStayEvent += OnSeen;
        raycastHandler.OnRaycastExitEvent += OnLeft;
    }

    public void AddStrategy(IOutlineStrategy strategy) => _strategies.Add(strategy);

    public void RemoveStraregy(IOutlineStrategy strategy) => _strategies.Remove(strategy);

    public void Dispose()
    {
        _raycastHandler.OnRaycastEnterEvent -= OnSeen;
        _raycastHandler.OnRaycastStayEvent -= OnSeen;
        _raycastHandler.OnRaycastExitEvent -= OnLeft;
    }

    private void OnSeen(IRaycastable raycastable)
    {
        foreach (var strategy in _strategies)
        {
            if (strategy.IsEnable(raycastable))
                strategy.Select(raycastable);
        }
    }

    private static void OnLeft(IRaycastable raycastable) => raycastable.Implements<IOutlinable>()?.ToggleDraw(false, null);
}
