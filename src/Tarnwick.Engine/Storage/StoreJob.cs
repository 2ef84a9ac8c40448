namespace Tarnwick.Engine.Storage;

/// <summary>
/// Puts a moment on the disk, after any copy owed of a file it replaces. A file of the moment that went from the folder while
/// the game ran is written again with it.
/// </summary>
internal sealed class StoreJob(Moment moment, JournaledDisk disk, DamageCustody custody, IFileSystem files, FailureReports reports, IMomentWitness? witness)
    : FolderJob
{
    /// <summary>The moment as written: with the files that had gone among those it changed.</summary>
    public Moment Moment { get; private set; } = moment;

    public Exception? Failure { get; private set; }

    /// <summary>Files that the disk was known to hold, but that had gone from the folder.</summary>
    public List<string> Lost { get; } = [];

    public override void Run()
    {
        try
        {
            FindLost();
            custody.BeforeReplacing(Moment.Changed);
            disk.Store(Moment);
            witness?.Landed(Moment.Ticket, Moment.IsLasting);
        }
        catch (Exception exception)
        {
            // Told back to the frame, which logs it; on this thread it would take the game down, or its saves with it.
            Failure = exception;
        }
    }

    // One look at the folder, rather than one for each file: on a slow disk each costs as much as a write.
    private void FindLost()
    {
        if (Moment.Texts.Count == Moment.Changed.Count)
            return;

        IReadOnlyList<string> present;
        try
        {
            present = files.List();
        }
        catch (Exception exception) when (FolderReader.IsDiskFailure(exception))
        {
            // Looked for again with the next moment.
            FolderReader.Report(reports, DataFolder.SaveFailure, "the folder", exception);
            return;
        }

        foreach (var (name, text) in Moment.Texts)
        {
            if (text is not null && !Moment.Changed.Contains(name) && !present.Contains(name))
                Lost.Add(name);
        }

        if (Lost.Count > 0)
            Moment = Moment with { Changed = [.. Moment.Changed, .. Lost] };
    }
}
