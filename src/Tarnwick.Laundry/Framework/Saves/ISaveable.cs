/*
 * Lets an object hand out its data and announce changes, passing itself along.
 */
namespace Tarnwick.Laundry.Framework.Saves;

public interface ISaveable<T>
{
    event Action<ISaveable<T>>? OnSaveableStateChangedEvent;

    T Save();
}
