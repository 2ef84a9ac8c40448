/*
 * Identifies whose order it is, and reserves devices for it.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Reservations;

namespace Tarnwick.Laundry.Orders;

public interface IOrderOwner : IReservator
{
    SceneObject Transform { get; }
}
