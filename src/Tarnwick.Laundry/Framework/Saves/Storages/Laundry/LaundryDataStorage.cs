namespace Tarnwick.Laundry.Framework.Saves.Storages.Laundry;

public sealed class LaundryDataStorage(IJsonSaveLoadService files)
    : DataStorageBase<LaundryData>(files, "LaundryData"), ISessionBound
{
    public void ResetForNewSession() => ClearAllData();
}
