/*
 * Keeps values in a hash set, so adding one twice or removing an absent one changes nothing.
 */
namespace Tarnwick.Laundry.Equipment.Storage;

/// <summary>A store that holds each thing once.</summary>
public sealed class EquipmentStorage<T> : IStorage<T>, IReadOnlyStorage<T>
{
    private readonly HashSet<T> _values = [];

    public int Count => _values.Count;

    public void Add(T value) => _values.Add(value);

    public void Remove(T value) => _values.Remove(value);

    /// <summary>
    /// The live set, so later changes show in it.
    /// </summary>
    public IReadOnlyCollection<T> GetAll() => _values;
}
