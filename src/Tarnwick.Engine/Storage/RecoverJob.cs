namespace Tarnwick.Engine.Storage;

/// <summary>Finds the moment to go on from, when the disk failed to tell at the launch.</summary>
internal sealed class RecoverJob(FolderRecovery recovery) : FolderJob
{
    public FolderRecovery.Found? Found { get; private set; }

    public Exception? Failure { get; private set; }

    public override void Run()
    {
        try
        {
            Found = recovery.TryRecover();
        }
        catch (Exception exception)
        {
            // Told back to the frame, which logs it and tries again later; on this thread it would take the game down.
            Failure = exception;
        }
    }
}
