/*
 * Session keeps this writable side to itself and exposes only IReadonlyAggregator.
 */
namespace Tarnwick.Laundry.Framework.Saves.Records;

public interface IDataAggregator : IReadonlyAggregator, ICloneable
{
    void AddData<T>(T dataModel)
        where T : class, IData;
}
