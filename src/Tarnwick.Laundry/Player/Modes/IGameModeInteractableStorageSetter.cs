using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Modes;

/// <summary>A mode that acts on one object, which it is handed before it is enabled.</summary>
public interface IGameModeInteractableStorageSetter
{
    void SetInteractableStorage(IInteractablesStorage? storage);
}
