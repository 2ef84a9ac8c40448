namespace Tarnwick.Playtest;

/// <summary>The game did not do what a script expected of it.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
