using Tarnwick.Engine.Maths;

namespace Tarnwick.Laundry.Framework.Screens.Fading;

/// <summary>
/// A fade: "in" covers the screen with <paramref name="ColorIn"/>, "out" uncovers it again. Times are in seconds.
/// </summary>
public sealed record FaderConfig(float TimeIn, float TimeOut, Color ColorIn, Color ColorOut);
