using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Home;

public sealed class CarView : InteractableView, IInteractableOld
{
    [Inject] private readonly CarHandler _carHandler;

    /// <summary>What the player's gaze meets. It comes and goes, so another collider must keep the car solid.</summary>
    public required Collider InteractCollider { get; init; }

    public void Interact() => _carHandler.TrySleep();

    public void BlockInteract(bool block) => SetInteractable(!block);

    protected override void OnEnabled() => _carHandler.OnInteractable += SetInteractable;

    protected override void OnDisabled() => _carHandler.OnInteractable -= SetInteractable;

    private void SetInteractable(bool isInteractable) => InteractCollider.Enabled = isInteractable;
}
