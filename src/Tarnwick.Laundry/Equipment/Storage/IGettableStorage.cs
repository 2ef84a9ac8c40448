namespace Tarnwick.Laundry.Equipment.Storage;

/// <summary>A store that finds by key. <typeparamref name="T"/> is nullable, since it may find nothing.</summary>
public interface IGettableStorage<out T, in TKey>
{
    T Get(TKey filter);
}
