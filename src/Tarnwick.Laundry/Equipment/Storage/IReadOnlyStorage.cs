/*
 * Gives out what a store holds, without a way to change it.
 */
namespace Tarnwick.Laundry.Equipment.Storage;

public interface IReadOnlyStorage<out T>
{
    IReadOnlyCollection<T> GetAll();
}
