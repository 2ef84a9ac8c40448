namespace Tarnwick.Engine.Storage;

/// <summary>Watches each moment of the game's files on its way to the disk, for checking saves against kills.</summary>
public interface IMomentWitness
{
    /// <summary>On the game's thread, as a moment is handed to the disk: every file of it, a null text for none.</summary>
    void Handing(long ticket, IReadOnlyDictionary<string, string?> moment);

    /// <summary>On the thread that writes, once the moment is wholly on the disk, and whether it would survive a power cut.</summary>
    void Landed(long ticket, bool isLasting);
}
