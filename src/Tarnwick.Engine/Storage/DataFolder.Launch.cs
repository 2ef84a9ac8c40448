namespace Tarnwick.Engine.Storage;

/// <summary>How the folder finds the moment that the game goes on from, once, before the first read or change.</summary>
public sealed partial class DataFolder
{
    // The launch reads the folder on the frame, behind the menu or the loading screen. A disk that failed to answer then is
    // asked again on the saving thread while the game runs, and at once by whatever needs to know what the folder holds
    // before it goes on, such as a new game that must not be made over a saved one.
    private void Recover()
    {
        if (_isRecovered)
            return;
        if (_isRecovering)
        {
            _writer.Finish(long.MaxValue);
            TakeOutcomes();
            if (_isRecovered)
                return;
        }

        _hasTriedRecovery = true;
        Recovered(_recovery.TryRecover());
        _log.PassOn();
    }

    private void RecoverAside()
    {
        _isRecovering = true;
        _writer.Submit(new RecoverJob(_recovery));
    }

    private void Recovered(FolderRecovery.Found? found)
    {
        if (found is null)
            return;

        _isRecovered = true;
        _book.Found(found);
        TookPreviousMoment = found.TookPrevious;
        FoundOneMoment = found.WasOneMoment;
        _lasting.Found(found.IsLasting);
        _policy.Recovered(found.Unread);
        Submit();
    }
}
