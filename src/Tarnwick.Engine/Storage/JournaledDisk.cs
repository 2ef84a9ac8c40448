using System.Buffers;

namespace Tarnwick.Engine.Storage;

/// <summary>
/// Writes moments of the game's files so that a kill, a failure or a power cut at any step leaves one whole moment to be
/// found, and keeps copies of the latest moment and of the one before it, for when a file is damaged. Failures are thrown,
/// as <see cref="FileFailure"/>s.
/// </summary>
/// <remarks>
/// A lasting moment is first written whole to the journal and made lasting; then each changed file is replaced by a draft under
/// a fresh name; then the journal becomes the copy of the latest moment, and the copy it replaces was already renamed to that
/// of the previous one. A journal found on the disk is the latest moment, cut short. The changed files themselves need not be
/// made lasting one by one: until the next lasting moment, the journal's copy holds what they hold.
/// <para>
/// Any other moment is written the same way but for the syncs, and stays in the journal: the copies are left to the lasting
/// moments. A kill leaves the journal whole, since it is renamed into place; a power cut may leave it making no sense, and
/// then the latest copy is the moment to go on from, whole.
/// </para>
/// </remarks>
internal sealed class JournaledDisk(IFileSystem files)
{
    public const string JournalName = "Saving.journal";

    /// <summary>A copy of every file of the latest moment written whole.</summary>
    public const string LatestName = "Saving.latest";

    /// <summary>A copy of every file of the moment before that.</summary>
    public const string PreviousName = "Saving.previous";

    private const string DraftEnding = ".tmp";

    private readonly List<string> _litter = [];

    private const string CopyMark = ".damaged-";

    // The stamp of a draft: a dot and a fresh id's 32 hexadecimal digits, as Guid's "N" form writes them.
    private const int StampLength = 33;

    private static readonly SearchValues<char> StampDigits = SearchValues.Create("0123456789abcdef");

    /// <summary>
    /// True for a draft of this game's: NAME.<i>stamp</i>.tmp, for a NAME that it writes (one of the <paramref name="files"/>,
    /// the journal, a copy of a moment, or a NAME.damaged-N copy of any of those). Anything else is someone else's, however it
    /// ends, though its name be that of a JSON file.
    /// </summary>
    /// <param name="files">The game's files: those in the folder, and those that a moment on the disk names.</param>
    public static bool IsDraft(string name, IReadOnlySet<string> files)
    {
        var stampAt = name.Length - DraftEnding.Length - StampLength;
        if (stampAt <= 0 || !name.EndsWith(DraftEnding, StringComparison.Ordinal))
            return false;

        var stamp = name.AsSpan(stampAt, StampLength);
        return stamp[0] == '.' && !stamp[1..].ContainsAnyExcept(StampDigits) && IsWritten(name[..stampAt], files);
    }

    private static bool IsWritten(string name, IReadOnlySet<string> files) =>
        IsOwn(name, files) || (CopiedFrom(name) is { } original && IsOwn(original, files));

    private static bool IsOwn(string name, IReadOnlySet<string> files) =>
        files.Contains(name) || name is JournalName or LatestName or PreviousName;

    // The name that NAME.damaged-N is a copy of, for a number as CopyName writes it.
    private static string? CopiedFrom(string name)
    {
        var markAt = name.LastIndexOf(CopyMark, StringComparison.Ordinal);
        if (markAt <= 0)
            return null;

        var number = name.AsSpan(markAt + CopyMark.Length);
        return number is [>= '1' and <= '9', ..] && !number.ContainsAnyExceptInRange('0', '9') ? name[..markAt] : null;
    }

    /// <summary>Writes a moment's changed files, a null text deleting its file.</summary>
    public void Store(Moment moment)
    {
        ClearLitter();

        // The latest copy becomes the previous one before the journal holds this moment: a kill in between leaves the files as
        // they were, with the previous copy, or with the journal of a moment since that was not lasting.
        if (moment.ForgetsEarlier)
        {
            // A kill before the journal lands leaves the files as they were, which the launch then goes on from.
            Attempt(PreviousName, () => files.Delete(PreviousName));
            Attempt(LatestName, () => files.Delete(LatestName));
        }
        else if (moment.IsLasting)
        {
            Attempt(LatestName, () => MoveIfThere(LatestName, PreviousName));
        }
        Replace(JournalName, MomentText.Write(moment.Texts), moment.IsLasting);
        if (moment.IsLasting)
            Attempt(JournalName, files.SyncFolder);
        foreach (var name in moment.Changed)
        {
            if (moment.Texts[name] is { } text)
                Replace(name, MomentText.Encode(text), isLasting: false);
            else
                Attempt(name, () => files.Delete(name));
        }

        if (moment.IsLasting)
            Attempt(JournalName, () => files.Move(JournalName, LatestName));
    }

    /// <summary>
    /// Copies a file's content to the first of NAME.damaged-1, -2 and so on that is free or already holds it, and names it. The
    /// copy is renamed into a name that nothing has, so that a copy kept at the same time on another thread is never replaced.
    /// </summary>
    public string StoreCopy(string name, byte[] content, Func<string, byte[]?> read)
    {
        string? draft = null;
        try
        {
            for (var number = 1; ; number++)
            {
                var copy = CopyName(name, number);
                if (files.Exists(copy))
                {
                    if (read(copy) is { } earlier && earlier.AsSpan().SequenceEqual(content))
                        return copy;
                    continue;
                }

                if (draft is null)
                {
                    draft = DraftOf(copy);
                    files.Create(draft, content);
                    files.Flush(draft);
                }

                if (TryMoveNew(draft, copy))
                    return copy;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && failure is not FileFailure)
        {
            ClearAway(draft);
            throw new FileFailure(name, failure);
        }
    }

    /// <summary>Renames what is in a file's place, whole, to the first free NAME.damaged-N, and names it.</summary>
    public string MoveAside(string name)
    {
        for (var number = 1; ; number++)
        {
            var copy = CopyName(name, number);
            if (files.Exists(copy))
                continue;

            var isMoved = false;
            Attempt(name, () => isMoved = TryMoveNew(name, copy));
            if (!isMoved)
                continue;
            Attempt(name, files.SyncFolder);
            return copy;
        }
    }

    // False when something took the name first, such as a copy kept on another thread.
    private bool TryMoveNew(string from, string to)
    {
        try
        {
            files.MoveNew(from, to);
            return true;
        }
        catch (IOException) when (files.Exists(from) && files.Exists(to))
        {
            return false;
        }
    }

    private static string CopyName(string name, int number) => $"{name}{CopyMark}{number}";

    private void MoveIfThere(string from, string to)
    {
        try
        {
            files.Move(from, to);
        }
        catch (FileNotFoundException)
        {
            // A save that failed after this step left no latest copy: the previous one is still the moment before.
        }
    }

    // A draft has a name of its own that nobody could have foreseen, and is made only if no entry has it.
    private static string DraftOf(string name) => $"{name}.{Guid.NewGuid():N}{DraftEnding}";

    private void Replace(string name, byte[] content, bool isLasting)
    {
        var draft = DraftOf(name);
        try
        {
            files.Create(draft, content);
            if (isLasting)
                files.Flush(draft);
            files.Move(draft, name);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            ClearAway(draft);
            throw new FileFailure(name, failure);
        }
    }

    private void ClearAway(string? draft)
    {
        if (draft is null)
            return;
        try
        {
            files.Delete(draft);
        }
        catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
        {
            // Tried again before the next moment is written, and at the next start.
            lock (_litter)
                _litter.Add(draft);
        }
    }

    // Drafts that a failing disk kept from being deleted do not pile up while the game runs.
    private void ClearLitter()
    {
        lock (_litter)
        {
            if (_litter.Count == 0)
                return;
            _litter.RemoveAll(draft =>
            {
                try
                {
                    files.Delete(draft);
                    return true;
                }
                catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
                {
                    return false;
                }
            });
        }
    }

    private static void Attempt(string name, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw failure as FileFailure ?? new FileFailure(name, failure);
        }
    }
}
