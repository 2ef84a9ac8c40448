using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Framework.Saves.Storages.Player;

/// <summary>The player's own small record. The saved game is behind <see cref="Saves.IPlayerDataHandler"/>.</summary>
public interface IPlayerDataHandler
{
    bool IsLastConsentApplied { get; }
    int ConsentVersion { get; }
    bool GameWasInitialized { get; }

    void ApplyLastConsentVersion();

    void SavePositionAndRotation(SceneObject player);

    Vector3 GetPosition();

    Quaternion GetRotation();

    void InitializeGame();
}
