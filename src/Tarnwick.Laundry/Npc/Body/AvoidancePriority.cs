using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Npc.Body;

/// <summary>Gives a walker a fresh random right of way each time it comes out of its pool.</summary>
public sealed class RandomizeAvoidancePriority : Component
{
    public required PathFollower Controller { get; init; }

    protected override void OnEnabled() => Controller.Priority = Dice.Shared.Value;
}

/// <summary>Gives a standing walker full right of way, so that others go round it.</summary>
public sealed class LockedAvoidancePriority : Component
{
    public float DefaultPriority { get; init; } = 0.5f;

    public required PathFollower Controller { get; init; }

    protected override void OnUpdate() => Controller.Priority = Controller.IsLocked ? 1f : DefaultPriority;
}
