using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Outlines;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>
/// The player's gaze: one ray a frame, whose hit is both the object to use and the one to outline. Litter in sight that lies
/// against what the ray hits is taken before that thing while walking, since sweeping by a machine's edge would otherwise
/// lift the machine; the tools keep to what the ray hits.
/// </summary>
public sealed class PlayerRaycastInteractionHandler : Component
{
    /// <summary>How far beyond the nearest hit the ray still finds litter: the edge of what it lies against, not a wall.</summary>
    public const float LitterGrace = 0.5f;

    [Inject] private readonly PhysicsSystem _physics;
    [Inject] private readonly IPlayerInteractableProvider _interactableProvider;
    [Inject] private readonly Lazy<ISelectableProcessor> _selectableProcessor;
    [Inject] private readonly Lazy<IGameModeProvider> _modes;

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
        if (isHit && LitterLayers != LayerMask.None && !IsLitter(hit) && _modes.Value.CurrentGameMode == GameMode.Normal)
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
        return _physics.Raycast(gaze, out var litter, reach, LitterLayers) && IsLitter(litter) && IsInSight(litter) ? litter : hit;
    }

    // Litter hidden behind the thing is left alone: the middle of its top must be in plain view.
    private bool IsInSight(in RayHit litter)
    {
        var bounds = litter.Collider!.Bounds;
        var top = bounds.Center with { Y = bounds.Max.Y };
        var towards = top - RaycastRoot.Position;
        return _physics.Raycast(new(RaycastRoot.Position, towards), out var seen, towards.Length() + 0.01f, InteractionLayers)
            && seen.Collider == litter.Collider;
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
