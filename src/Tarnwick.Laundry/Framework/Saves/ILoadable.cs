/*
 * Lets an object take in saved data and supply its own default.
 */
namespace Tarnwick.Laundry.Framework.Saves;

public interface ILoadable<T>
{
    T DefaultValue { get; }

    void Load(T data);
}
