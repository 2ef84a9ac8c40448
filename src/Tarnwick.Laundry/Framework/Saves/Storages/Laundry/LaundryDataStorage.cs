/*
 * Stores the laundry's record, which a new session replaces with a blank one.
 */
namespace Tarnwick.Laundry.Framework.Saves.Storages.Laundry;

public sealed class LaundryDataStorage(IJsonSaveLoadService files)
    : DataStorageBase<LaundryData>(files, RecordFiles.Laundry), ISessionBound
{
    public void ResetForNewSession() => ClearAllData();
}
