namespace Tarnwick.Engine.Storage;

/// <summary>
/// Finds, before anything is read, the newest moment of the game's files that the disk holds whole: the journal of a save cut
/// short, else the copy of the latest save, else the files themselves, else the copy of the save before. Whatever differs
/// from the moment taken is kept aside before it is replaced. What cannot be read now is tried again later, never dropped.
/// </summary>
/// <param name="damageOf">What keeps a file's text from being read whole beyond its JSON (the game's own check); null for nothing.</param>
internal sealed class FolderRecovery(IFileSystem files, FolderReader reader, FolderLog log, Func<string, string, string?> damageOf)
{
    /// <param name="Moment">The game's files as the moment taken has them.</param>
    /// <param name="OnDisk">The files that already hold the moment's text; the others are to be written.</param>
    /// <param name="TookPrevious">The latest save could not be read whole, and the one before it was taken.</param>
    /// <param name="Unread">Files that could not be read now: they are no part of the moment until the game has seen them.</param>
    /// <param name="WasOneMoment">The disk held a whole moment: its files were written together.</param>
    /// <param name="IsLasting">The moment would survive a power cut: it is no journal's, which may not have been made lasting.</param>
    public sealed record Found(
        OrderedDictionary<string, string?> Moment,
        Dictionary<string, string?> OnDisk,
        bool TookPrevious,
        IReadOnlyList<string> Unread,
        bool WasOneMoment = true,
        bool IsLasting = true)
    {
        /// <summary>The names that the folder held: any other file is known not to be there.</summary>
        public IReadOnlyList<string> Listed { get; init; } = [];

        /// <summary>
        /// The texts that the copy gone on from gives the files that could not be read: the next copies keep them, so that the
        /// disk always holds a lasting copy of what such a file may hold, but no file is written from them.
        /// </summary>
        public IReadOnlyDictionary<string, string?> Carried { get; init; } = new Dictionary<string, string?>();
    }

    private sealed class NotNow : Exception;

    /// <summary>The moment to go on from, or null when the disk failed to answer, so that it is tried again.</summary>
    public Found? TryRecover()
    {
        try
        {
            var names = reader.Try(DataFolder.LoadFailure, "the folder", files.List) ?? throw new NotNow();
            foreach (var draft in names.Where(JournaledDisk.IsDraft))
                ClearAway(draft);

            return Choose(names) with { Listed = names };
        }
        catch (NotNow)
        {
            return null;
        }
    }

    private Found Choose(IReadOnlyList<string> names)
    {
        if (Copy(names, DataFolder.JournalName) is { } journal)
            return new(journal, [], false, [], IsLasting: false);

        // A journal that makes no sense was cut short by a power cut, or damaged: what it held is lost, and the files it changed
        // may hold some of it. The moment before is then taken whole, so that the files are of one moment.
        var isJournalLost = names.Contains(DataFolder.JournalName);
        if (Copy(names, JournaledDisk.LatestName) is { } latest && Settle(JournaledDisk.LatestName, latest, isJournalLost) is { } fromLatest)
        {
            // The save before is written over by the next lasting save: one that makes no sense is kept, and told, first.
            Copy(names, JournaledDisk.PreviousName);
            return fromLatest;
        }

        return Copy(names, JournaledDisk.PreviousName) is { } previous && Settle(JournaledDisk.PreviousName, previous, isJournalLost) is { } fromPrevious
            ? fromPrevious
            : new([], [], false, [], WasOneMoment: false);
    }

    /// <summary>A copy that reads as a moment; one that does not is kept aside and dropped, since it was never finished.</summary>
    private OrderedDictionary<string, string?>? Copy(IReadOnlyList<string> names, string name)
    {
        if (!names.Contains(name))
            return null;

        var found = reader.Read(name);
        if (found.Finding == FileFinding.Denied)
        {
            // Never readable, rather than failing now: the game goes on without it, from the files where they read whole.
            log.Error($"{DataFolder.LoadFailure}{name} cannot be read, so the game goes on without it, from its files where they read whole.");
            return null;
        }

        // What stood in the copy's place, such as a folder, is moved aside and told already: there is no copy.
        var content = found.HasFailed ? throw new NotNow() : found.Content;
        if (found.Finding == FileFinding.MovedAside)
            return null;
        if (content is not null && MomentText.Read(content) is { } moment)
            return moment;

        // Each copy is made lasting before anything relies on it: one that makes no sense was cut short while it was written.
        Drop(name, content, "makes no sense");
        return null;
    }

    private void Drop(string name, byte[]? content, string why)
    {
        var copy = content is null ? null : Kept(name, content);
        if (!reader.Try(DataFolder.SaveFailure, name, () => files.Delete(name)))
            throw new NotNow();
        log.Error($"{DataFolder.LoadFailure}{name} {why}, and is dropped.{(copy is null ? "" : $" It is kept as {copy}.")}");
    }

    // A file that reads whole is taken as it is, though it differs from the copy: it may have been changed on purpose, and what
    // in it makes no sense is found by whoever reads it; that it differs from the latest save is told, and it is kept aside. A
    // file that does not read whole is replaced: by its text in the copy of the latest save, which is the same moment; or, when
    // that does not read whole either, or only the save before has a copy, by the whole of that moment. After a lost journal,
    // the copy's moment is taken whole. Null when the copy cannot stand in for what does not read.
    private Found? Settle(string copyName, OrderedDictionary<string, string?> copy, bool isJournalLost)
    {
        var isPrevious = copyName == JournaledDisk.PreviousName;
        Dictionary<string, (FileRead Read, string? Damage)> found = [];
        List<string> unread = [];
        foreach (var name in copy.Keys)
        {
            var live = reader.Read(name);

            // A file that may never be read is moved aside whole, as what is not a file is, so that the copy can stand in for it.
            if (live.Finding == FileFinding.Denied)
                live = reader.MoveAside(name, $"{name} cannot be read.");
            if (live.HasFailed)
                unread.Add(name);
            else
                found[name] = (live, live.Content is { } content ? DamageOf(name, content) : null);
        }

        Dictionary<string, string?> carried = [];
        foreach (var name in unread)
        {
            carried[name] = copy[name];
            copy.Remove(name);
        }

        bool IsSame(string name) => found[name].Read.Text == copy[name] && (found[name].Read.Content is null) == (copy[name] is null);
        // A file that is missing was deleted, and stays so; one moved aside for its size was not.
        bool IsWhole(string name) => found[name].Read.Content is not null ? found[name].Damage is null : found[name].Read.Finding != FileFinding.MovedAside;
        bool IsWholeInCopy(string name) => copy[name] is not { } text || DamageOf(name, MomentText.Encode(text)) is null;
        var broken = copy.Keys.Where(name => !IsWhole(name) && (!IsSame(name) || found[name].Read.Content is not null)).ToList();
        if (broken.FirstOrDefault(name => !IsWholeInCopy(name)) is { } lost)
        {
            // A copy that cannot stand in for a damaged file cannot be gone on from.
            Drop(copyName, Read(copyName).Content, $"cannot stand in for {lost}, whose text in it does not read whole either");
            return null;
        }

        var isPreviousTaken = isJournalLost || isPrevious && broken.Count > 0;

        // The save before is taken whole or not at all: a file that could not be read might be left newer than the others.
        if (isPreviousTaken && unread.Count > 0)
            throw new NotNow();
        if (isPreviousTaken)
        {
            log.Error(DataFolder.LoadFailure + (isPrevious
                ? "The latest save cannot be read whole, so the game goes on from the save before it."
                : "The last save was cut short, so the game goes on from the latest one made to last."));
        }

        OrderedDictionary<string, string?> moment = [];
        Dictionary<string, string?> onDisk = [];
        foreach (var (name, text) in copy)
        {
            var ((_, content, liveText), damage) = found[name];
            if (!broken.Contains(name) && (IsSame(name) || !isPreviousTaken))
            {
                moment[name] = onDisk[name] = liveText;

                // Written again as it is, so that the copy of the latest save holds what the game goes on from.
                if (!IsSame(name) && onDisk.Remove(name))
                    TellChanged(name, content, isPrevious);
                continue;
            }

            moment[name] = text;
            var kept = content is null ? null : Kept(name, content);
            var why = content is null ? "is no file that can be read" : damage ?? "differs from it";
            var line = $"{name} {why}; its text in the copy of the {(isPreviousTaken ? "save before" : "latest save")} takes its place{(kept is null ? "" : $" ({name} is kept as {kept})")}.";
            if (isPreviousTaken)
                log.Error(DataFolder.LoadFailure + line);
            else
                log.Warning(line);
        }

        return new(moment, onDisk, isPreviousTaken, unread) { Carried = carried };
    }

    /// <summary>
    /// What a file that the launch could not read is taken for once it reads, as the launch would have taken it: as it is, where
    /// it reads whole; else by its text in the copy of the latest save, where that reads whole. With what to tell, and keep the
    /// file aside for, where it is not as that save left it; and whether the disk holds the text taken.
    /// </summary>
    public (string? Text, string? Problem, bool IsOnDisk) SettleLate(string name, FileRead live, string? copied)
    {
        var damage = live.Content is { } content ? DamageOf(name, content) : null;
        var isSame = live.Text == copied && (live.Content is null) == (copied is null);
        if (damage is null || copied is { } text && DamageOf(name, MomentText.Encode(text)) is not null)
        {
            var problem = isSame ? null : $"{DataFolder.LoadFailure}{name} {(live.Content is null ? "has gone" : "is not")} as the latest save left it, and is taken as it is";
            return (live.PatchedText, problem, true);
        }

        return (copied, $"{DataFolder.LoadFailure}{name} {damage}; its text in the copy of the latest save takes its place", false);
    }

    // Changed since the latest save, by hand or by damage that leaves it readable: whoever reads it finds what makes no sense.
    private void TellChanged(string name, byte[]? content, bool isPrevious)
    {
        var kept = content is null ? null : Kept(name, content);
        var save = isPrevious ? "the save before" : "the latest save";
        log.Warning($"{name} {(content is null ? "has gone" : "is not")} as {save} left it, and is taken as it is{(kept is null ? "" : $" ({name} is kept as {kept})")}.");
    }

    // Nothing is replaced before its copy is made: until it can be, the launch is tried again.
    private string Kept(string name, byte[] content) => reader.KeepCopy(name, content) ?? throw new NotNow();

    private FileRead Read(string name)
    {
        var found = reader.Read(name);
        return found.HasFailed ? throw new NotNow() : found;
    }

    private string? DamageOf(string name, byte[] content) =>
        MomentText.DamageOf(content) ?? damageOf(name, MomentText.TextOf(MomentText.Strict, content));

    // A draft that a kill left is never read; one that cannot be deleted now is tried again at the next start.
    private void ClearAway(string draft) => reader.Try(DataFolder.SaveFailure, draft, () => files.Delete(draft));
}
