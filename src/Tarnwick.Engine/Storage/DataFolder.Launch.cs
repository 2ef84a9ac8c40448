namespace Tarnwick.Engine.Storage;

/// <summary>How the folder finds the moment that the game goes on from, once, before the first read or change.</summary>
public sealed partial class DataFolder
{
    // The try of the folder that the saving thread is making; null when none is. The frame waits for each try once at most,
    // and no longer than the start's wait.
    private RecoverJob? _recovering;
    private bool _isRecoveringWaited;

    // The launch reads the folder behind the menu or the loading screen: on the saving thread where there is one, waited for
    // a moment, so that a working disk gives the menu its saved game at once and a frozen or hung one keeps no frame waiting.
    // A disk that failed to answer is asked again on the saving thread while the game runs, and at once by whatever needs to
    // know what the folder holds before it goes on, such as a new game that must not be made over a saved one; until it
    // tells, nothing is written.
    private void Recover()
    {
        if (_life is Life.Ready or Life.Closed)
            return;
        if (!_writer.IsAside)
        {
            _life = Life.Reading;
            Recovered(_recovery.TryRecover());
            _log.PassOn();
            return;
        }

        if (_recovering is not null)
        {
            if (_isRecoveringWaited)
                return;
            AwaitRecovery();
            if (_life == Life.Ready || _recovering is not null)
                return;
        }

        RecoverAside();
        AwaitRecovery();
    }

    private void RecoverAside()
    {
        (_recovering, _isRecoveringWaited) = (new(_recovery), false);
        _writer.Submit(_recovering);
    }

    private void AwaitRecovery()
    {
        _isRecoveringWaited = true;
        _writer.Finish(_startWait is { } wait ? Environment.TickCount64 + (long)wait.TotalMilliseconds : long.MaxValue);
        TakeOutcomes();
    }

    private void Recovered(FolderRecovery.Found? found)
    {
        if (_life is Life.Ready or Life.Closed)
            return;
        if (found is null)
        {
            _life = Life.Reading;
            return;
        }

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
