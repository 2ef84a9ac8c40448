namespace Tarnwick.Engine.Storage;

/// <summary>A name in the folder that is not a plain file of the game's, so nothing is read through it.</summary>
public sealed class NotAFileException(string message) : IOException(message);
