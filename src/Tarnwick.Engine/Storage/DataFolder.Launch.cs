namespace Tarnwick.Engine.Storage;

/// <summary>How the folder finds the moment that the game goes on from, once, before the first read or change.</summary>
public sealed partial class DataFolder
{
    // The try of the folder that the saving thread is making, while the folder is being read; null when none is.
    private RecoverJob? _recovering;

    // The launch reads the folder on the frame, behind the menu or the loading screen. A disk that failed to answer then is
    // asked again on the saving thread while the game runs, and at once by whatever needs to know what the folder holds
    // before it goes on, such as a new game that must not be made over a saved one.
    private void Recover()
    {
        if (_life is Life.Ready or Life.Closed)
            return;
        if (_recovering is not null)
        {
            _writer.Finish(long.MaxValue);
            TakeOutcomes();
            if (_life == Life.Ready)
                return;
        }

        _life = Life.Reading;
        Recovered(_recovery.TryRecover());
        _log.PassOn();
    }

    private void RecoverAside()
    {
        _recovering = new(_recovery);
        _writer.Submit(_recovering);
    }

    private void Recovered(FolderRecovery.Found? found)
    {
        if (found is null || _life != Life.Reading)
            return;

        _life = Life.Ready;
        _book.Found(found);
        TookPreviousMoment = found.TookPrevious;
        KeptDamagedCopy = found.KeptDamagedCopy;
        FoundOneMoment = found.WasOneMoment;
        _lasting.Found(found.IsLasting);
        _policy.Recovered(found.Unread);
        Submit();
    }
}
