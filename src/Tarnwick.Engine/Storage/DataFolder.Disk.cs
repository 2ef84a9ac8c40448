using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Storage;

/// <summary>How the latest moment is handed to the disk, and what the folder learns of the disk's work.</summary>
public sealed partial class DataFolder
{
    /// <summary>Hands the latest moment to the disk, if the disk is free and anything in it changed. False if it failed.</summary>
    private bool Submit()
    {
        if (_life != Life.Ready || _book.InFlight is not null)
            return true;

        // A moment that is on the disk but not lasting is made so by writing it again, once no change has come for a while to
        // carry it.
        var changed = _book.Unwritten();
        if (changed is null && !_lasting.IsRewriteDue)
            return true;

        // After a power cut, recovery takes the files that the latest copy names: a file new since then would stay beside them.
        if (_book.NamesNewFile(changed))
            _lasting.Ask();
        var forgets = _lasting.IsForgetting;
        var moment = _book.Hand(changed ?? [], IsNextLasting(), forgets);
        _witness?.Handing(moment.Ticket, moment.Texts);
        _writer.Submit(new StoreJob(moment, _disk, _custody, _files, _reports, _witness));
        return TakeOutcomes() != moment.Ticket;
    }

    private bool IsNextLasting()
    {
        var isLasting = _lasting.IsDue;
        _lasting.Handed(isLasting);
        return isLasting;
    }

    /// <summary>Learns what became of the work handed to the disk. Returns the last moment that failed, 0 if none did.</summary>
    private long TakeOutcomes()
    {
        long failed = 0;
        while (_writer.TryTake(out var job))
        {
            switch (job)
            {
                case StoreJob store when !Took(store):
                    failed = store.Moment.Ticket;
                    break;
                case RecoverJob recovery:
                    _recovering = null;
                    if (recovery.Failure is { } failure)
                        _log.Error($"{LoadFailure}{Quoted.Message(failure.Message)}");
                    Recovered(recovery.Found);
                    break;
            }
        }

        while (_reader.TryTakeKept(out var copy))
        {
            if (!_keptAside.Contains(copy))
                _keptAside.Add(copy);
        }

        _log.PassOn();
        return failed;
    }

    // False when the moment failed: what it changed may be on the disk in part, and is written again.
    private bool Took(StoreJob store)
    {
        var moment = store.Moment;
        if (store.Failure is { } failure)
        {
            _book.Failed(moment);
            _lasting.Failed(moment);
            var at = failure is FileFailure { Name: var failing } ? failing : (moment.Changed is [var first, ..] ? first : JournalName);
            _policy.Failed(at, failure);
            return false;
        }

        _book.Landed(moment);
        foreach (var name in moment.Changed)
            _reports.Clear(name);
        foreach (var own in OwnFiles)
            _reports.Clear(own);
        foreach (var name in store.Lost)
            _log.Warning($"{name} has gone from the folder, and is written again.");

        _policy.Landed(_book.HasUnwritten);
        return true;
    }

    private bool IsUnfinished() => _book.HasUnwritten || !_lasting.IsLatestLasting;
}
