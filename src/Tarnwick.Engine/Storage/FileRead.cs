namespace Tarnwick.Engine.Storage;

/// <summary>What reading one of the folder's files found.</summary>
/// <param name="Content">The bytes of a plain file; null for any other finding.</param>
/// <param name="Text">The content as UTF-8 text, without a byte-order mark; null when it is not UTF-8, or there is none.</param>
internal readonly record struct FileRead(FileFinding Finding, byte[]? Content = null, string? Text = null)
{
    public static readonly FileRead Missing = new(FileFinding.Missing);

    /// <summary>The disk did not answer, however often it was asked: the file may hold anything.</summary>
    public bool HasFailed => Finding is FileFinding.Failed or FileFinding.Denied;

    /// <summary>Content that is not UTF-8, taken as far as it goes.</summary>
    public string? PatchedText => Content is null ? null : Text ?? MomentText.TextOf(MomentText.Patched, Content);
}

internal enum FileFinding
{
    /// <summary>There is no entry of that name.</summary>
    Missing,

    /// <summary>A plain file, read.</summary>
    Read,

    /// <summary>A folder, a link to anything but a plain file, or a file far too large to be the game's, moved aside whole.</summary>
    MovedAside,

    /// <summary>The disk failed to answer.</summary>
    Failed,

    /// <summary>The file may not be read, however often it is asked: it belongs to someone else, or its mode forbids it.</summary>
    Denied,
}
