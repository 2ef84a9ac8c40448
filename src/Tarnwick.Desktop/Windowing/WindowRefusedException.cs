namespace Tarnwick.Desktop.Windowing;

/// <summary>The machine would not give the game a window it can draw in. The message says what is missing, in one line.</summary>
public sealed class WindowRefusedException(string message) : Exception(message);
