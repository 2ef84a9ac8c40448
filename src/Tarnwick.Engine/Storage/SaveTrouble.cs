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

    /// <summary>The disk has been given work and has not answered for a while: it may be frozen, or a network disk may hang.</summary>
    NotAnswering,
}
