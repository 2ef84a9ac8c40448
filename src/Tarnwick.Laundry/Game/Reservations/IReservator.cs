namespace Tarnwick.Laundry.Game.Reservations;

/// <summary>Whoever can hold a machine or a rack: a customer, an employee, the owner of an order.</summary>
public interface IReservator;
