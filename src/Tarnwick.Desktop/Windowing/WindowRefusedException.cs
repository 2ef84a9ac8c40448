namespace Tarnwick.Desktop.Windowing;

/// <summary>The machine would not give the game a window it can draw in. The message says what is missing, in one line.</summary>
public sealed class WindowRefusedException(string message) : Exception(message)
{
    /// <summary>
    /// Takes a refusal that cannot be thrown, because the window library reports it from inside itself and would not live on
    /// past it, and ends the process. By default it prints the message and exits with 1; a program sets its own, which must
    /// not return either.
    /// </summary>
    public static Action<WindowRefusedException> Unthrowable { get; set; } = refused =>
    {
        Console.Error.WriteLine(refused.Message);
        Environment.Exit(1);
    };
}
