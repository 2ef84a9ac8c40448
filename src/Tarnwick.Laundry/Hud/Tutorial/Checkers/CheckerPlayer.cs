using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Tutorial.Checkers;

/// <summary>
/// Tells whether the player stands inside a box-shaped zone. It looks when it is switched on and whenever the player leaves the
/// trigger at the zone's entrance, so one doorway serves both ways.
/// </summary>
public sealed class CheckerPlayer : Component, ITriggerListener
{
    private readonly List<Collider> _found = [];

    [Inject] private readonly PhysicsSystem _physics;

    /// <summary>Outlines the zone.</summary>
    public required BoxCollider OverlapCollider { get; init; }

    /// <summary>The layers of whatever counts as the player.</summary>
    public required LayerMask MaskDetect { get; init; }

    /// <summary>True when the player was found inside.</summary>
    public event Action<bool>? OnEntered;

    public void CheckPlayer()
    {
        if (OnEntered is { } entered)
            entered(IsPlayerInside());
    }

    public bool IsPlayerInside()
    {
        _found.Clear();
        _physics.Overlap(OverlapCollider.Volume, _found, MaskDetect);
        var inside = _found.Count > 0;
        _found.Clear();
        return inside;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.GetInParents<Player.Body.Composition.Player>() is null)
            return;
        var inside = IsPlayerInside();
        Log.Info(inside ? "Enter" : "exit");
        OnEntered?.Invoke(inside);
    }

    protected override void OnEnabled() => CheckPlayer();
}
