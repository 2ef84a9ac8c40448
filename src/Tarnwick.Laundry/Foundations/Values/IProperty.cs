/*
 * Takes amounts to add to a value or remove from it.
 */
namespace Tarnwick.Laundry.Foundations.Values;

public interface IProperty<in T>
{
    void Add(T value);

    void Remove(T value);
}
