namespace Tarnwick.Engine.Storage;

/// <summary>
/// Finds, before anything is read, the newest moment of the game's files that the disk holds whole: the journal of a save cut
/// short; else the files themselves, each measured against the copy of the latest save, which stands in for a file that does
/// not read whole; else, where that copy cannot, the copy of the save before, taken whole if a file does not read whole; else
/// the files as they are. Whatever differs from the moment taken is kept aside before it is replaced. What cannot be read now
/// is tried again later, never dropped.
/// </summary>
/// <param name="damageOf">What keeps a file's text from being read whole beyond its JSON (the game's own check); null for nothing.</param>
/// <param name="lossOf">
/// What the game's readers of a file would leave out or put right in a text that reads whole otherwise; null for nothing. A copy's
/// text with such a loss stands in for a file only where no older copy holds a whole text of it.
/// </param>
internal sealed class FolderRecovery(
    IFileSystem files,
    FolderReader reader,
    FolderLog log,
    Func<string, string, string?> damageOf,
    Func<string, string, string?> lossOf)
{
    private const string LatestSave = "the latest save";
    private const string SaveBefore = "the save before";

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
        /// <summary>
        /// A copy of a save held a text that does not read whole of a file that does: the copy was kept aside and is replaced
        /// by the files as they are, so nothing of the game is lost.
        /// </summary>
        public bool KeptDamagedCopy { get; init; }

        /// <summary>The names that the folder held: any other file is known not to be there.</summary>
        public IReadOnlyList<string> Listed { get; init; } = [];

        /// <summary>
        /// The texts that the copy gone on from gives the files that could not be read: the next copies keep them, so that the
        /// disk always holds a lasting copy of what such a file may hold, but no file is written from them.
        /// </summary>
        public IReadOnlyDictionary<string, string?> Carried { get; init; } = new Dictionary<string, string?>();
    }

    private sealed class NotNow : Exception;

    // The game's files, whose drafts are cleared away: those that the folder holds, and those that the moments read so far
    // name, since each file is written after a moment that names it.
    private readonly HashSet<string> _named = [];

    /// <summary>The moment to go on from, or null when the disk failed to answer, so that it is tried again.</summary>
    public Found? TryRecover()
    {
        try
        {
            var names = reader.Try(DataFolder.LoadFailure, "the folder", files.List) ?? throw new NotNow();
            _named.Clear();
            _named.UnionWith(names.Where(MomentText.IsGameFile));
            var found = Choose(names) with { Listed = names };
            foreach (var draft in names.Where(name => JournaledDisk.IsDraft(name, _named)))
                ClearAway(draft);

            return found;
        }
        catch (NotNow)
        {
            return null;
        }
    }

    private Found Choose(IReadOnlyList<string> names)
    {
        if (Copy(names, DataFolder.JournalName, out var lostJournal) is { } journal)
            return new(journal, [], false, [], IsLasting: false);

        // A journal that makes no sense was cut short by a power cut, or damaged: what it held is lost, and the files it changed
        // may hold some of it. The moment before is then taken whole, so that the files are of one moment.
        var isJournalLost = names.Contains(DataFolder.JournalName);
        var latest = Copy(names, JournaledDisk.LatestName);

        // The save before is written over by the next lasting save: one that makes no sense is kept, and told, first.
        var previous = Copy(names, JournaledDisk.PreviousName);
        var found = latest is not null && Settle(JournaledDisk.LatestName, latest, isJournalLost, previous) is { } fromLatest
            ? fromLatest
            : previous is not null && Settle(JournaledDisk.PreviousName, previous, isJournalLost, null) is { } fromPrevious
                ? fromPrevious
                : new([], [], false, [], WasOneMoment: false);

        // Dropped only once the moment is taken, and left in place while that moment is still to be written, which replaces it
        // in one step: until then a launch that must try again, or one after a kill, still finds it, and takes the save before
        // whole again, rather than the files as they are, with some of what it held.
        if (lostJournal.IsNonsense)
            Drop(DataFolder.JournalName, lostJournal.Content, "makes no sense", isDeleted: !IsToBeWritten(found));
        return found;
    }

    private static bool IsToBeWritten(Found found) =>
        found.Moment.Any(each => !found.OnDisk.TryGetValue(each.Key, out var text) || text != each.Value);

    /// <summary>A copy that reads as a moment; one that does not is kept aside and dropped, since it was never finished.</summary>
    private OrderedDictionary<string, string?>? Copy(IReadOnlyList<string> names, string name)
    {
        var moment = Copy(names, name, out var nonsense);
        if (nonsense.IsNonsense)
            Drop(name, nonsense.Content, "makes no sense");
        return moment;
    }

    /// <summary>A copy that reads as a moment; for one that does not, its content, to be kept aside and dropped.</summary>
    private OrderedDictionary<string, string?>? Copy(IReadOnlyList<string> names, string name, out (bool IsNonsense, byte[]? Content) nonsense)
    {
        nonsense = default;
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
        {
            _named.UnionWith(moment.Keys);
            return moment;
        }

        // Each copy is made lasting before anything relies on it: one that makes no sense was cut short while it was written.
        nonsense = (true, content);
        return null;
    }

    private void Drop(string name, byte[]? content, string why, bool isDeleted = true)
    {
        var copy = content is null ? null : Kept(name, content);
        if (isDeleted && !reader.Try(DataFolder.SaveFailure, name, () => files.Delete(name)))
            throw new NotNow();
        log.Error(FolderLog.Kept($"{DataFolder.LoadFailure}{name} {why}, and is dropped", name, copy));
    }

    // The files are taken by the one rule of taking a file (Take). After a lost journal, or from the save before where a file
    // does not read whole, the copy's moment is taken whole. Null when the copy cannot stand in for what does not read.
    // A text of the latest copy that the game's readers would leave something out of loses to a whole text in the save before.
    private Found? Settle(string copyName, OrderedDictionary<string, string?> copy, bool isJournalLost, OrderedDictionary<string, string?>? older)
    {
        var isPrevious = copyName == JournaledDisk.PreviousName;
        bool IsWholeInOlder(string name) =>
            older is not null && older.TryGetValue(name, out var text) && text is not null && LossOf(name, text) is null;
        var save = isPrevious ? SaveBefore : LatestSave;
        Dictionary<string, FileRead> found = [];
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
                found[name] = live;
        }

        Dictionary<string, string?> carried = [];
        foreach (var name in unread)
        {
            carried[name] = copy[name];
            copy.Remove(name);
        }

        var taken = copy.ToDictionary(each => each.Key, each => Take(each.Key, found[each.Key], each.Value, save, isWholeMoment: isJournalLost, IsWholeInOlder(each.Key)));
        if (taken.FirstOrDefault(each => each.Value is null).Key is { } lost)
        {
            // A copy that cannot stand in for a damaged file cannot be gone on from.
            Drop(copyName, Read(copyName).Content, $"cannot stand in for {lost}, whose text in it does not read whole either");
            return null;
        }

        // The save before is taken whole or not at all: a file that could not be read might be left newer than the others.
        var isPreviousTaken = isJournalLost || isPrevious && taken.Values.Any(each => each!.Value.IsDamaged);
        if (isPreviousTaken && unread.Count > 0)
            throw new NotNow();
        if (isPreviousTaken)
        {
            log.Error(DataFolder.LoadFailure + (isPrevious
                ? "The latest save cannot be read whole, so the game goes on from the save before it."
                : "The last save was cut short, so the game goes on from the latest one made to last."));
            if (!isJournalLost)
                taken = copy.ToDictionary(each => each.Key, each => Take(each.Key, found[each.Key], each.Value, save, isWholeMoment: true, isLossFatal: false));
        }

        OrderedDictionary<string, string?> moment = [];
        Dictionary<string, string?> onDisk = [];
        foreach (var name in copy.Keys)
        {
            var ((_, content, _), (text, isLive, line, _)) = (found[name], taken[name]!.Value);
            moment[name] = text;
            if (isLive && line is null)
                onDisk[name] = text;
            if (line is null)
                continue;

            // A file taken as it is is written again as it is, so that the copy of the latest save holds what the game goes on from.
            var told = FolderLog.Kept(line, name, content is null ? null : Kept(name, content));
            if (isPreviousTaken)
                log.Error(DataFolder.LoadFailure + told);
            else
                log.Warning(told);
        }

        // A copy whose own text of a file taken as it is would not read whole cannot stand in for that file after a power cut: it
        // is kept aside and told before the next lasting save, which taking the file as it is brings at once, replaces it.
        var spoilt = isJournalLost ? null : copy.Keys.FirstOrDefault(name => taken[name]!.Value is { IsLive: true, Line: not null } && copy[name] is { } text && LossOf(name, text) is not null);
        if (spoilt is { } damaged)
        {
            var kept = Kept(copyName, Read(copyName).Content ?? []);
            log.Error(FolderLog.Kept($"{DataFolder.LoadFailure}{copyName} holds a text of {damaged} that does not read whole ({LossOf(damaged, copy[damaged]!)}), and is replaced by the files as they are", copyName, kept));
        }

        return new(moment, onDisk, isPreviousTaken, unread) { Carried = carried, KeptDamagedCopy = spoilt is not null };
    }

    /// <summary>
    /// What a file that the launch could not read is taken for once it reads, by the rule that the launch takes a file by, and
    /// as it is where its text in the copy cannot stand in either. With what to tell, and keep the file aside for, where it is
    /// not as that save left it; and whether the disk holds the text taken.
    /// </summary>
    public (string? Text, string? Problem, bool IsOnDisk) SettleLate(string name, FileRead live, string? copied)
    {
        var (text, isLive, line, _) = Take(name, live, copied, LatestSave, isWholeMoment: false, isLossFatal: false)
            ?? new(live.PatchedText, true, live.Text == copied ? null : $"{name} is not as {LatestSave} left it, and is taken as it is", true);
        return (text, line is null ? null : DataFolder.LoadFailure + line, isLive);
    }

    /// <summary>What one file is taken for, against its text in the copy gone on from.</summary>
    /// <param name="Text">The text taken.</param>
    /// <param name="IsLive">The file's own text is taken; else the copy's, which is to be written.</param>
    /// <param name="Line">What to tell, where the file is not as the copy has it; null where it is.</param>
    /// <param name="IsDamaged">The file does not read whole.</param>
    private readonly record struct Taken(string? Text, bool IsLive, string? Line, bool IsDamaged);

    // The one rule of taking a file. A file that reads whole is taken as it is, though it differs from the copy: it may have
    // been changed on purpose, and what in it makes no sense is found by whoever reads it; that it differs is told, and it is
    // kept aside. A file that does not read whole is replaced by its text in the copy, where that reads whole; a file that is
    // missing was deleted, and stays so, but one moved aside for what it was is not whole. Where a whole moment is taken, the
    // copy's text replaces every file that differs from it. Null when the file does not read whole, nor does its text in the
    // copy, so that the copy cannot stand in for it; so too where the copy's text would lose entries to the game's readers and an
    // older copy holds it whole (isLossFatal).
    private Taken? Take(string name, FileRead live, string? copied, string save, bool isWholeMoment, bool isLossFatal)
    {
        var damage = live.Content is { } content ? DamageOf(name, content) : null;
        var isWhole = live.Content is not null ? damage is null : live.Finding != FileFinding.MovedAside;
        var isSame = live.Text == copied && (live.Content is null) == (copied is null);
        var isBroken = !isWhole && (!isSame || live.Content is not null);
        if (!isBroken && (isSame || !isWholeMoment))
            return new(live.PatchedText, true, isSame ? null : $"{name} {(live.Content is null ? "has gone" : "is not")} as {save} left it, and is taken as it is", false);
        if (isBroken && copied is { } text && (isLossFatal ? LossOf(name, text) : DamageOf(name, MomentText.Encode(text))) is not null)
            return null;

        var why = live.Content is null ? "is no file that can be read" : damage ?? "differs from it";
        return new(copied, false, $"{name} {why}; its text in the copy of {save} takes its place", isBroken);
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

    // Damage, or what the game's readers would leave out of a text that reads whole otherwise.
    private string? LossOf(string name, string text) => DamageOf(name, MomentText.Encode(text)) ?? lossOf(name, text);

    // A draft that a kill left is never read; one that cannot be deleted now is tried again at the next start.
    private void ClearAway(string draft) => reader.Try(DataFolder.SaveFailure, draft, () => files.Delete(draft));
}
