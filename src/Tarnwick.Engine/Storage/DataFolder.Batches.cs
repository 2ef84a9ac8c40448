namespace Tarnwick.Engine.Storage;

/// <summary>How the game hands the folder its texts: held, written, deleted, and gathered into batches that make one moment.</summary>
public sealed partial class DataFolder
{
    /// <summary>
    /// Gives a file a text that goes to the disk with the next batch, and that reads stand in for until then. A file that is
    /// out of reach keeps what it holds, which the next read tries again: its text is never written over it, nor anything of
    /// the batch open now without it, and it stands in, unsaved at the close, until the file reads.
    /// </summary>
    public void Hold(string name, string text)
    {
        Recover();
        if (!IsOutOfReach(name))
        {
            _book.Hold(name, text);
        }
        else if (_batch.Depth > 0)
        {
            // Held with the rest of the batch, which then stands in as a whole: a text dropped here would leave the close
            // saying that all was saved once the batch's other files were written.
            _batch.Unseen ??= name;
            _book.Hold(name, text);
        }
        else
        {
            // Told, and said on screen, rather than dropped: the file that the game could not read is not written over.
            _policy.Unseen(name, new() { [name] = text });
            _log.PassOn();
        }
    }

    /// <summary>
    /// Gathers every write, delete and held text until the batch is disposed, then makes them one moment. Batches inside a
    /// batch join it.
    /// </summary>
    public FolderBatch BeginBatch()
    {
        _batch.Depth++;
        return new(this);
    }

    /// <summary>Writes one file at once, or with the batch that is open. False when it is left for a later write.</summary>
    public bool Write(string name, string text) => Change(name, text);

    public bool Delete(string name) => Change(name, null);

    /// <summary>
    /// Makes the next moment lasting as it goes to the disk (the one that the open batch makes, or else the latest), rather than
    /// within the time between lasting moments: for what the player would be sorry to lose, and as the game closes.
    /// </summary>
    public void MakeLasting()
    {
        _lasting.Ask();
        if (_batch.Depth == 0)
            Submit();
    }

    /// <summary>
    /// Makes the next moment lasting, as <see cref="MakeLasting"/> does, and the only one of which the disk keeps a copy: the
    /// copies of the earlier saves go as it lands, so that what they held, such as a game that the player deleted, is gone.
    /// </summary>
    public void ForgetEarlierSaves()
    {
        _lasting.AskToForget();
        if (_batch.Depth == 0)
            Submit();
    }

    internal void EndBatch(bool isAbandoned)
    {
        _batch.IsAbandoned |= isAbandoned;
        if (--_batch.Depth > 0)
            return;

        // What an abandoned batch gathered waits for the next one, with the file out of reach that it gave a text.
        var unseen = _batch.IsAbandoned ? _batch.Unseen : null;
        if (!_batch.IsAbandoned)
            Commit(_book.TakeHeld());
        _batch = (0, false, unseen);
    }

    private bool Change(string name, string? text)
    {
        if (_batch.Depth > 0)
        {
            _book.Hold(name, text);
            return true;
        }

        _book.Unhold(name);
        return Commit(new() { [name] = text });
    }

    private bool Commit(OrderedDictionary<string, string?> changes)
    {
        Recover();
        TakeOutcomes();
        if (_life == Life.Closed)
            return false;
        if (changes.Count == 0 && !_book.HasUnwritten)
            return true;

        var unseenInBatch = _batch.Unseen;
        _batch.Unseen = null;
        if ((unseenInBatch ?? changes.Keys.FirstOrDefault(IsOutOfReach)) is { } unseen)
        {
            _policy.Unseen(unseen, changes);
            _log.PassOn();
            return false;
        }

        _book.Apply(changes);
        _policy.Written(changes);
        return Submit();
    }
}
