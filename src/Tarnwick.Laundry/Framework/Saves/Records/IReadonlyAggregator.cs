using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Laundry.Framework.Saves.Records;

/// <summary>The records of a session, each found by its exact class.</summary>
public interface IReadonlyAggregator
{
    T GetData<T>()
        where T : class, IData;

    bool TryGetData<T>([NotNullWhen(true)] out T? dataModel)
        where T : class, IData;

    bool ContainsData<T>()
        where T : class, IData;

    /// <summary>In the order in which they were added.</summary>
    IData[] GetAll();
}
