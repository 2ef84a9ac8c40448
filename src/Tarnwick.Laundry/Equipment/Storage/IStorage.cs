/*
 * Puts values into a store, takes them out and counts them.
 */
namespace Tarnwick.Laundry.Equipment.Storage;

public interface IStorage<in T>
{
    int Count { get; }

    void Add(T value);

    void Remove(T value);
}
