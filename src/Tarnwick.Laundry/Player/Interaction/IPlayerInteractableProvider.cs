namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>Holds the object that the player looks at.</summary>
public interface IPlayerInteractableProvider
{
    IInteractablesStorage? InteractablesStorage { get; }

    void SetStorage(IInteractablesStorage? storage);
}
