namespace Tarnwick.Engine.Animation;

/// <summary>The end of a limb that can be made to reach for something.</summary>
public enum LimbGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
