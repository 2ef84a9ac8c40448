namespace Tarnwick.Engine.Tweens;

/// <summary>How a movement is paced. "In" starts slowly, "out" ends slowly, and "back" overshoots that end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
}
