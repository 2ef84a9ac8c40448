namespace Tarnwick.Engine.Storage;

/// <summary>Why the game's files cannot be written for now.</summary>
public enum SaveTrouble
{
    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The folder may not be written: it is read-only, or belongs to someone else.</summary>
    CannotWrite,

    /// <summary>A saved file could not be read, so nothing may be written over it.</summary>
    CannotRead,

    /// <summary>The disk fails for another reason.</summary>
    Failing,
}
