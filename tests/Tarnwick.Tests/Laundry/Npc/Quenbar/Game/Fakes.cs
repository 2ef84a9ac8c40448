using Tarnwick.Engine.Animation;
using Tarnwick.Engine.Animation.States;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Animation;
using Tarnwick.Laundry.Npc.Body;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar.Game;

/// <summary>A body that steps straight to where it is sent, or stays put and says it is there whenever it is told so.</summary>
internal sealed class Body : Component, ITreeMovementable
{
    public event Action<float>? OnVelocityChangedEvent;

    public List<SceneObject?> Targets { get; } = [];

    /// <summary>Whether it steps to each target at once.</summary>
    public bool Steps { get; set; } = true;

    public bool IsReached { get; set; }
    public bool IsPathEnded => IsReached;
    public bool IsLookAtTarget { get; set; }
    public float RemainingDistance => 0f;
    public float ReachDestination { get; set; } = 0.5f;
    public Vector3 TargetDestination => Owner.Position;
    public float Velocity => 0f;

    public static Body On(SceneObject parent) => parent.AddChild("body").Add(new Body());

    public void MoveTo(SceneObject? target)
    {
        Targets.Add(target);
        if (Steps && target is not null)
            MoveToInstantly(target.Position);
        OnVelocityChangedEvent?.Invoke(0f);
    }

    public void LookAt(SceneObject? target)
    {
    }

    public void MoveToInstantly(Vector3 position) => Owner.Position = position;

    public void LookAtInstantly(SceneObject lookAtPoint)
    {
    }
}

/// <summary>An animator that is in one state, and in a blend for as many more asks as it is told.</summary>
internal sealed class Moves(State state) : IAnimable
{
    public List<string> Played { get; } = [];
    public int TransitionTicks { get; set; }

    /// <summary>What the animator says it is in, when it is not the state it gives.</summary>
    public int? OtherHash { get; set; }

    public static Moves Lasting(float seconds) => new(new("wave", Clip.Once("wave", seconds)));

    public void Play(string animationName) => Played.Add(animationName);

    public void Play(string animationName, bool value) => Played.Add($"{animationName}={value}");

    public void Play(string animationName, float value) => Played.Add(animationName);

    public float GetCurrentAnimationLength() => state.Length;

    public State GetCurrentState() => state;

    public int GetHash() => OtherHash ?? state.Hash;

    public bool IsInTransition() => TransitionTicks-- > 0;
}
