/*
 * Reads and changes the player's record through its storage, saving after each change. Position
 * and rotation are kept as plain triples and turned into engine types when they are read.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Player;

public sealed class PlayerDataHandler(IDataStorage<PlayerData> storage) : IPlayerDataHandler, IEarlyContainerConstructable
{
    private const int ActualConsentVersion = 1;

    /// <summary>
    /// Needs an exact match: a new record's 0 does not count as consent, and neither would a 2.
    /// </summary>
    public bool IsLastConsentApplied => ConsentVersion == ActualConsentVersion;
    public int ConsentVersion => storage.Data.ConsentVersion;
    public bool GameWasInitialized => storage.Data.GameWasInitialized;
    public bool IsTutorialFinished => storage.Data.IsTutorialFinished;

    public void ApplyLastConsentVersion()
    {
        storage.Data.ConsentVersion = ActualConsentVersion;
        storage.Save();
    }

    public void SetTutorialFinished(bool isFinished)
    {
        storage.Data.IsTutorialFinished = isFinished;
        storage.Save();
    }

    public void SavePositionAndRotation(SceneObject player)
    {
        storage.Data.PlayerPosition = Vector3DataExtension.FromVector3(player.Position);
        // Kept as Euler angles, from which GetRotation builds the quaternion again.
        storage.Data.PlayerRotation = Vector3DataExtension.FromVector3(player.Euler);
        storage.Save();
    }

    public Vector3 GetPosition() => storage.Data.PlayerPosition.ToVector3();

    public Quaternion GetRotation() => storage.Data.PlayerRotation.ToQuaternion();

    public void InitializeGame()
    {
        // A repeated call writes nothing; the flag stays set until PlayerDataStorage clears it for
        // a new session.
        if (GameWasInitialized)
            return;

        storage.Data.GameWasInitialized = true;
        storage.Save();
    }
}
