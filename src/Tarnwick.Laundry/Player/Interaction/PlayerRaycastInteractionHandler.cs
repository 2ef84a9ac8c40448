using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Outlines;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>The player's gaze: one ray a frame, whose hit is both the object to use and the one to outline.</summary>
public sealed class PlayerRaycastInteractionHandler : Component
{
    [Inject] private readonly PhysicsSystem _physics;
    [Inject] private readonly IPlayerInteractableProvider _interactableProvider;
    [Inject] private readonly Lazy<ISelectableProcessor> _selectableProcessor;

    public required SceneObject RaycastRoot { get; init; }

    public float RaycastLength { get; init; } = 3f;

    /// <summary>Both what can be used and what blocks the view.</summary>
    public required LayerMask InteractionLayers { get; init; }

    protected override void OnUpdate()
    {
        var gaze = new Ray(RaycastRoot.Position, RaycastRoot.Forward);
        var isHit = _physics.Raycast(gaze, out var hit, RaycastLength, InteractionLayers);
        Target(hit.Target?.Get<IInteractablesStorage>());
        if (isHit)
            _selectableProcessor.Value.Select(hit);
        else
            _selectableProcessor.Value.Deselect();
    }

    private void Target(IInteractablesStorage? storage)
    {
        var current = _interactableProvider.InteractablesStorage;
        if (storage == current)
        {
            current?.OnSelectionStay();
            return;
        }

        if (current is not null)
        {
            current.OnSelectionEnded();
            _interactableProvider.SetStorage(null);
        }

        if (storage is not null)
        {
            _interactableProvider.SetStorage(storage);
            storage.OnSelectionStarted();
        }
    }
}
