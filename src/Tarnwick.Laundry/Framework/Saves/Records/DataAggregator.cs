/*
 * Holds a session's records, one for each exact class. AddData files a record under its runtime
 * type, while lookups use the type asked for, so asking for a base class or an interface does not
 * find a derived record.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Framework.Saves.Records;

public sealed class DataAggregator : IDataAggregator
{
    /// <summary>
    /// Keeps the order of adding, which becomes the order of the records in the saved text.
    /// </summary>
    private readonly OrderedDictionary<Type, IData> _data = [];

    public void AddData<T>(T dataModel)
        where T : class, IData
    {
        ArgumentNullException.ThrowIfNull(dataModel);
        if (!_data.TryAdd(dataModel.GetType(), dataModel))
            throw new InvalidOperationException($"Data of type {dataModel.GetType().Name} is already added.");
    }

    public T GetData<T>()
        where T : class, IData => TryGetData<T>(out var dataModel)
        ? dataModel
        : throw new KeyNotFoundException($"Data of type {typeof(T).Name} is not found.");

    public bool TryGetData<T>([NotNullWhen(true)] out T? dataModel)
        where T : class, IData => (dataModel = (T?)_data.GetValueOrDefault(typeof(T))) is not null;

    public bool ContainsData<T>()
        where T : class, IData => _data.ContainsKey(typeof(T));

    public IData[] GetAll() => [.. _data.Values];

    /// <summary>
    /// Adding the copies as IData still files each under its own class, in the same order.
    /// </summary>
    public object Clone()
    {
        DataAggregator copy = new();
        foreach (var record in _data.Values)
            copy.AddData((IData)record.Clone());
        return copy;
    }
}
