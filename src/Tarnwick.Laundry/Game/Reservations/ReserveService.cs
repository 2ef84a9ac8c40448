namespace Tarnwick.Laundry.Game.Reservations;

/// <summary>Every reservation goes through here, so that a new day can end those that are left.</summary>
public sealed class ReserveService
{
    // By holder as well as by entity: several customers can hold one rack, and each lets go only of their own hold.
    private readonly HashSet<(IReservable Entity, IReservator Holder)> _holds = [];

    public event Action? OnEntityReservedEvent;
    public event Action? OnEntityUnreservedEvent;

    public void Reserve(IReservable reservable, IReservator reservator, bool isReserve)
    {
        reservable.Reserve(reservator, isReserve);
        (isReserve ? OnEntityReservedEvent : OnEntityUnreservedEvent)?.Invoke();

        if (isReserve)
            _holds.Add((reservable, reservator));
        else
            _holds.Remove((reservable, reservator));
    }

    /// <summary>Lets go of every hold that this holder still has, and of no other.</summary>
    public void ReleaseAll(IReservator reservator)
    {
        foreach (var (entity, _) in _holds.Where(hold => hold.Holder == reservator).ToList())
            Reserve(entity, reservator, false);
    }

    public void UnreserveAll()
    {
        foreach (var entity in _holds.Select(hold => hold.Entity).Distinct().ToList())
            entity.Unreserve();
        _holds.Clear();
    }
}
