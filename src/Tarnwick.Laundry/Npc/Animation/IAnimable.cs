using Tarnwick.Engine.Animation.States;

namespace Tarnwick.Laundry.Npc.Animation;

/// <summary>An NPC's animator as its behaviour trees ask for moves, by name.</summary>
public interface IAnimable
{
    void Play(string animationName);

    void Play(string animationName, bool value);

    void Play(string animationName, float value);

    float GetCurrentAnimationLength();

    State GetCurrentState();

    int GetHash();

    bool IsInTransition();
}
