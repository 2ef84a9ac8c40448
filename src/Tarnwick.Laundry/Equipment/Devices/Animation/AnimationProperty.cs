using Tarnwick.Engine.Animation.States;

namespace Tarnwick.Laundry.Equipment.Devices.Animation;

/// <summary>An animator parameter, hashed once, and the way it is set.</summary>
public sealed class AnimationProperty(string name, AnimationCallType animationCallType)
{
    public int Hash { get; set; } = NameHash.Of(name);

    public AnimationCallType AnimationCallType { get; set; } = animationCallType;
}
