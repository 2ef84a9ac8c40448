using Tarnwick.Engine.Frames;

namespace Tarnwick.Playtest;

internal static class Patience
{
    /// <summary>Runs frames until the condition holds, and fails by name when the time is up.</summary>
    public static void Until(string what, Func<bool> condition, float withinSeconds, Action runFrame)
    {
        for (var framesLeft = withinSeconds * Time.FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new PlaytestException($"Waited {withinSeconds} s in vain until {what}.");
            runFrame();
        }
    }
}
