namespace Tarnwick.Engine.Storage;

/// <summary>Work on the disk that the saving thread does in turn, keeping what it found for the frame to take back.</summary>
internal abstract class FolderJob
{
    /// <summary>Does the work; a failure is kept, never thrown.</summary>
    public abstract void Run();
}
