namespace Tarnwick.Engine.Storage;

/// <summary>A name in the folder that is not a plain file of the game's, so nothing is read through it.</summary>
/// <param name="isTooLarge">The name is a plain file, but far larger than any the game writes.</param>
public sealed class NotAFileException(string message, bool isTooLarge = false) : IOException(message)
{
    public bool IsTooLarge { get; } = isTooLarge;
}
