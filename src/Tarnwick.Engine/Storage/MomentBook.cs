namespace Tarnwick.Engine.Storage;

/// <summary>
/// The book of moments, all in memory: the latest text of every file that the game writes, what the disk is known to hold,
/// the texts held for the next moment and the moment on its way to the disk.
/// </summary>
internal sealed class MomentBook
{
    // The latest text of every file that the game writes, as the last moment made has it.
    private readonly OrderedDictionary<string, string?> _latest = [];

    // What the disk is known to hold; a file missing here may hold anything, and is written with the next moment.
    private readonly Dictionary<string, string?> _onDisk = [];

    // Files that the game has read and not written, as read.
    private readonly Dictionary<string, string?> _read = [];

    // The names that the folder held at the launch; null until the launch has read it.
    private HashSet<string>? _listed;

    // Texts given for the next moment, which reads stand in for until then.
    private readonly OrderedDictionary<string, string?> _held = [];

    // The texts of files that the launch could not read, as the copy it went on from has them: carried on in each moment's
    // copy, since the file may hold no more than that copy made lasting, until the game reads or writes the file.
    private readonly Dictionary<string, string?> _carried = [];

    // The files that the last lasting moment handed to the disk holds, as its copy names them.
    private readonly HashSet<string> _lastingNames = [];

    private long _lastTicket;

    /// <summary>The moment handed to the disk that has not come back.</summary>
    public Moment? InFlight { get; private set; }

    public bool HasHeld => _held.Count > 0;

    /// <summary>True when the disk may not hold a file's latest text.</summary>
    public bool HasUnwritten
    {
        get
        {
            foreach (var name in _latest.Keys)
            {
                if (!IsOnDisk(name))
                    return true;
            }

            return false;
        }
    }

    /// <summary>A text held for the next moment, which a read answers.</summary>
    public bool TryHeld(string name, out string? text) => _held.TryGetValue(name, out text);

    /// <summary>
    /// What a read answers without the disk: the latest text of a file that the game writes, a file's text as read before, or
    /// no file for a name that the folder did not hold at the launch.
    /// </summary>
    public bool TryKnown(string name, out string? text)
    {
        if (_latest.TryGetValue(name, out text) || _read.TryGetValue(name, out text))
            return true;
        return _listed is not null && !_listed.Contains(name);
    }

    public void Hold(string name, string? text) => _held[name] = text;

    public void Unhold(string name) => _held.Remove(name);

    public OrderedDictionary<string, string?> TakeHeld()
    {
        OrderedDictionary<string, string?> taken = new(_held);
        _held.Clear();
        return taken;
    }

    /// <summary>Makes the changes part of the latest moment.</summary>
    public void Apply(OrderedDictionary<string, string?> changes)
    {
        foreach (var (name, text) in changes)
        {
            _latest[name] = text;
            _read.Remove(name);
            _carried.Remove(name);
        }
    }

    /// <summary>Takes the moment that a launch found as the latest, and what of it the disk already holds.</summary>
    public void Found(FolderRecovery.Found found)
    {
        foreach (var (name, text) in found.Moment)
            _latest[name] = text;
        foreach (var (name, text) in found.OnDisk)
            _onDisk[name] = text;
        _listed = [.. found.Listed];
        foreach (var (name, text) in found.Carried)
            _carried[name] = text;
        foreach (var (name, text) in found.IsLasting ? found.Moment : [])
        {
            if (text is not null)
                _lastingNames.Add(name);
        }
    }

    /// <summary>A file that the game does not write yet, as read from the disk.</summary>
    public void Learned(string name, string? text) => _onDisk[name] = _read[name] = text;

    /// <summary>The text that the copy gone on from gives a file that the launch could not read, until the file reads.</summary>
    public bool TryCarried(string name, out string? text) => _carried.TryGetValue(name, out text);

    /// <summary>
    /// A file that the launch could not read, read at last: from now on part of the moment, with the text it is taken for,
    /// which the disk holds already or is to be written.
    /// </summary>
    public void Settled(string name, string? text, bool isOnDisk)
    {
        _carried.Remove(name);
        _latest[name] = text;
        if (isOnDisk)
            _onDisk[name] = text;
        else
            _onDisk.Remove(name);
    }

    /// <summary>The files whose latest text the disk may not hold; null when there are none.</summary>
    public List<string>? Unwritten()
    {
        List<string>? changed = null;
        foreach (var name in _latest.Keys)
        {
            if (!IsOnDisk(name))
                (changed ??= []).Add(name);
        }

        return changed;
    }

    /// <summary>True when a file of the given ones holds a text, but no file of that name is in the last lasting moment.</summary>
    public bool NamesNewFile(List<string>? changed)
    {
        foreach (var name in changed ?? [])
        {
            if (_latest[name] is not null && !_lastingNames.Contains(name))
                return true;
        }

        return false;
    }

    /// <summary>The latest moment, handed to the disk, which changes the files given.</summary>
    public Moment Hand(IReadOnlyList<string> changed, bool isLasting, bool forgetsEarlier)
    {
        OrderedDictionary<string, string?> texts = new(_latest);
        foreach (var (name, text) in _carried)
            texts.TryAdd(name, text);
        if (isLasting)
        {
            _lastingNames.Clear();
            foreach (var (name, text) in texts)
            {
                if (text is not null)
                    _lastingNames.Add(name);
            }
        }

        return InFlight = new(++_lastTicket, texts, changed, isLasting, isLasting && forgetsEarlier);
    }

    public void Landed(Moment moment)
    {
        Returned(moment);
        foreach (var name in moment.Changed)
            _onDisk[name] = moment.Texts[name];
    }

    /// <summary>What failed may have been written in part: each file of it is written again, with its latest text.</summary>
    public void Failed(Moment moment)
    {
        Returned(moment);
        foreach (var unsure in moment.Changed)
            _onDisk.Remove(unsure);
    }

    private void Returned(Moment moment)
    {
        if (InFlight?.Ticket == moment.Ticket)
            InFlight = null;
    }

    private bool IsOnDisk(string name) =>
        _onDisk.TryGetValue(name, out var text) && text == _latest[name] && !(InFlight?.Changed.Contains(name) ?? false);
}
