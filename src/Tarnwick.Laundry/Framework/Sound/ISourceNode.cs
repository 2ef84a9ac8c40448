/*
 * One owner's handle for playing the identifiers in T.
 */
namespace Tarnwick.Laundry.Framework.Sound;

public interface ISourceNode<T>
    where T : struct, Enum
{
    void Play(T value);
}
