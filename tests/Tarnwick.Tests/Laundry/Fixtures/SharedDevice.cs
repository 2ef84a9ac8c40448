/*
 * Stands in for a device whose reservations are shared: it keeps a set of holders and stays
 * reserved until the last one lets go. Members that need a place in the scene or an interaction
 * throw, so a test that strays into them fails at once.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Game.Reservations;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>A device that, like a rack, any number of customers can hold at once.</summary>
internal sealed class SharedDevice : IDeviceInteractive
{
    private readonly HashSet<IReservator> _holders = [];

    public event Action<bool>? OnReserverdChanged;

    public int Id { get; init; }
    public Guid Guid { get; init; }
    public int ForcedReleases { get; private set; }
    public bool IsReserved => _holders.Count > 0;
    public bool IsReady => true;
    public bool IsBusy => IsReserved;
    public SceneObject InteractionPoint => throw new NotSupportedException();
    public SceneObject ContactPoint => throw new NotSupportedException();
    public SceneObject LookAtPoint => throw new NotSupportedException();

    public void Reserve(IReservator reservator, bool isReserve)
    {
        // Add and Remove return false when the set does not change, so a repeated reserve or a
        // release by a non-holder raises no event. With two holders, the first release reports
        // true and the second false.
        if (isReserve ? _holders.Add(reservator) : _holders.Remove(reservator))
            OnReserverdChanged?.Invoke(IsReserved);
    }

    public void Unreserve()
    {
        // Drops the holders without raising the event; the counter is what records the call.
        _holders.Clear();
        ForcedReleases++;
    }

    public void Interact() => throw new NotSupportedException();

    public void ToggleOpen(bool isOpen) => throw new NotSupportedException();
}
