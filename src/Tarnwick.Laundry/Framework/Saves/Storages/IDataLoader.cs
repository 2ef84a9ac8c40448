/*
 * Lets a caller load a record without knowing its data type.
 */
namespace Tarnwick.Laundry.Framework.Saves.Storages;

public interface IDataLoader
{
    void LoadData();
}
