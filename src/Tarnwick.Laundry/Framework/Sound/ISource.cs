/*
 * An output for the identifiers in T that can be switched on and off as a whole.
 */
namespace Tarnwick.Laundry.Framework.Sound;

public interface ISource<T>
    where T : struct, Enum
{
    bool IsActive { get; }

    void SetActive(bool isActive);
}
