namespace Tarnwick.Laundry.Equipment.Cafe;

/// <summary>Takes a carried item back when the carry is cancelled.</summary>
public interface IRedodable<in T>
{
    void Redo(T value);
}
