namespace Tarnwick.Laundry.Game.Reservations;

public interface IReservable
{
    event Action<bool>? OnReserverdChanged;

    bool IsReserved { get; }

    /// <summary>Asks to take or give up a hold. The entity may refuse either, and does not say so.</summary>
    void Reserve(IReservator reservator, bool isReserve);

    /// <summary>Ends every hold, whoever has it.</summary>
    void Unreserve();
}
