namespace Tarnwick.Engine.Storage;

/// <summary>The save layer's settings in time: how often, how soon again, and how long at most.</summary>
public sealed record SaveTimes
{
    /// <summary>
    /// What the program gives a real disk: a failing disk at quit is waited for no longer than 3 s, and one that does not answer
    /// at the start for no longer than 1 s, twice (the lock, then the first read).
    /// </summary>
    public static readonly SaveTimes OnDesktop = new() { PatienceAtClose = TimeSpan.FromSeconds(3), StartWait = TimeSpan.FromSeconds(1) };

    /// <summary>
    /// The least time between two saves made to survive a power cut, unless the game asks for one: each costs the disk two
    /// syncs. The saves between survive a kill of the game. It is counted on the platform's clock.
    /// </summary>
    public TimeSpan LastingEvery { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long closing waits at most for a disk that fails, or does not answer, to take the last moments of play; without it,
    /// closing waits for a moment that is being written, however long it takes, and tries a failing disk no more.
    /// </summary>
    public TimeSpan? PatienceAtClose { get; init; }

    /// <summary>
    /// The time between two tries of a disk that failed, or of a folder that could not be read, on the platform's clock:
    /// often enough to notice soon that it works again. Without a clock, it is tried again at every frame.
    /// </summary>
    public TimeSpan RetryEvery { get; init; } = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How often an operation that fails is asked again at once before the failure is logged and the file or folder is
    /// taken to be out of reach: enough that a disk failing one operation in three is almost never given up on.
    /// </summary>
    public int TriesAtOnce { get; init; } = 10;

    /// <summary>
    /// How long the start waits for the disk, to take the folder's lock and to tell what the folder holds, before it draws the
    /// menu without: far longer than a working disk takes, short enough that a frozen or hung one leaves the window open and
    /// answering. What the folder holds is then offered once the disk tells. Without it, the start waits however long the
    /// disk takes.
    /// </summary>
    public TimeSpan? StartWait { get; init; }

    /// <summary>
    /// How long the disk may keep a job without answering before the player is told that it does not answer, on the platform's
    /// clock: long past what a slow disk takes for a save, soon enough that a frozen one does not go unseen. Without a clock, a
    /// disk that does not answer is not told.
    /// </summary>
    public TimeSpan NoAnswerAfter { get; init; } = TimeSpan.FromSeconds(5);
}
