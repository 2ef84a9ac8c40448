using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Game.Premises.Doors;

/// <summary>A door of the player's house. It does not swing: using it fades the player to the other side.</summary>
public sealed class DoorHousePlayer : InteractableView, IInteractableOld
{
    private TeleportHandler _teleportHandler;
    private SceneObject _pointTo;

    public event Action? OnInteract;

    public required BoxCollider InteractCollider { get; init; }

    public void Init(TeleportHandler teleportHandler, SceneObject pointTo)
    {
        _teleportHandler = teleportHandler;
        _pointTo = pointTo;
    }

    public void SetAvailable(bool isAvailable) => InteractCollider.Enabled = isAvailable;

    public void Interact() => _teleportHandler.TeleportWithAnimation(_pointTo, doit: OnInteract);

    /// <summary>Puts someone on the other side at once, with no fade and without telling the house.</summary>
    public void InteractImmediate(ITeleportable target) => _teleportHandler.TeleportImmediate(_pointTo, target);
}
