using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Player.Outlines;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>
/// The player's gaze: one ray a frame, whose hit is both the object to use and the one to outline. Litter lying against
/// something is taken before the thing it lies against: sweeping by a machine's foot would otherwise lift the machine.
/// </summary>
public sealed class PlayerRaycastInteractionHandler : Component
{
    /// <summary>How far beyond the nearest hit the ray still finds litter: the edge of what it lies against, not a wall.</summary>
    public const float LitterGrace = 0.5f;

    [Inject] private readonly PhysicsSystem _physics;
    [Inject] private readonly IPlayerInteractableProvider _interactableProvider;
    [Inject] private readonly Lazy<ISelectableProcessor> _selectableProcessor;

    public required SceneObject RaycastRoot { get; init; }

    public float RaycastLength { get; init; } = 3f;

    /// <summary>Both what can be used and what blocks the view.</summary>
    public required LayerMask InteractionLayers { get; init; }

    /// <summary>The layers of the litter; none when there is nothing to sweep.</summary>
    public LayerMask LitterLayers { get; init; }

    protected override void OnUpdate()
    {
        var gaze = new Ray(RaycastRoot.Position, RaycastRoot.Forward);
        var isHit = _physics.Raycast(gaze, out var hit, RaycastLength, InteractionLayers);
        if (isHit && LitterLayers != LayerMask.None && !IsLitter(hit))
            hit = LitterBeyond(gaze, hit);
        Target(hit.Target?.Get<IInteractablesStorage>());
        if (isHit)
            _selectableProcessor.Value.Select(hit);
        else
            _selectableProcessor.Value.Deselect();
    }

    private RayHit LitterBeyond(Ray gaze, RayHit hit)
    {
        var reach = MathF.Min(RaycastLength, hit.Distance + LitterGrace);
        return _physics.Raycast(gaze, out var litter, reach, LitterLayers) && IsLitter(litter) ? litter : hit;
    }

    private static bool IsLitter(in RayHit hit) => hit.Target?.Get<TrashObject>() is { IsCleaned: false };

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
