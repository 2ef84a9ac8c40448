namespace Tarnwick.Laundry.Framework.Saves.Storages.Player;

public sealed class PlayerDataStorage(IJsonSaveLoadService files)
    : DataStorageBase<PlayerData>(files, "PlayerData"), ISessionBound
{
    public void ResetForNewSession()
    {
        Data.GameWasInitialized = false;
        Save();
    }
}
