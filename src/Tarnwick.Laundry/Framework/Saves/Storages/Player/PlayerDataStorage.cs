/*
 * Stores the player's record; a new session clears only the initialized flag, so consent and
 * tutorial progress remain.
 */
namespace Tarnwick.Laundry.Framework.Saves.Storages.Player;

public sealed class PlayerDataStorage(IJsonSaveLoadService files)
    : DataStorageBase<PlayerData>(files, RecordFiles.Player), ISessionBound
{
    public void ResetForNewSession()
    {
        Data.GameWasInitialized = false;
        Save();
    }
}
