using Tarnwick.Engine.Ads;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Playtest.Machine;

/// <summary>
/// A computer made of memory. It outlives the worlds that run on it, so a game can be closed and launched again.
/// </summary>
public sealed class HeadlessMachine
{
    private SlowDisk? _slowDisk;

    public int Seed { get; init; } = 1;

    public string SystemLanguage { get; init; } = "en";

    public IAdNetwork? Ads { get; init; }

    public IAttributionService Attribution { get; init; } = new OfflineAttribution();

    public SteppedClock Clock { get; init; } = new();

    public ScriptedDevices Devices { get; } = new();

    public RecordedBrowser Browser { get; } = new();

    public VirtualDisplay Display { get; init; } = new();

    public MemoryFiles Files { get; } = new();

    /// <summary>Writes the files on a thread of their own, as the desktop does.</summary>
    public bool SavesAside { get; init; }

    /// <summary>Told of each moment of the files as it goes to the disk, and as it lands.</summary>
    public IMomentWitness? SaveWitness { get; init; }

    /// <summary>
    /// With <see cref="SavesAside"/>, how long each operation on the saving thread takes, in the clock's seconds, so that a save
    /// spans frames as on a busy disk. The clock keeps in step with that thread, so a test sees the same saves in the same
    /// frames on any machine.
    /// </summary>
    public TimeSpan SavingSlowness { get; init; }

    /// <summary>The save layer's settings in time.</summary>
    public SaveTimes SaveTimes { get; init; } = new();

    public RecordedLog Log { get; } = new();

    public RecordedSound Sound { get; } = new();

    /// <summary>Takes the place of <see cref="Sound"/> when what is heard matters.</summary>
    public ISoundOutput? Speakers { get; init; }

    private IMomentWitness? Witness =>
        SavesAside && SavingSlowness > TimeSpan.Zero ? _slowDisk ??= new(Clock, Files, SavingSlowness, SaveWitness) : SaveWitness;

    public Platform Platform => new()
    {
        Ads = Ads ?? new OfflineAdNetwork(),
        Attribution = Attribution,
        Clock = Clock,
        Devices = Devices,
        Browser = Browser,
        Display = Display,
        Files = Files,
        SavesAside = SavesAside,
        SaveWitness = Witness,
        SaveTimes = SaveTimes,
        Log = Log,
        Seed = Seed,
        SystemLanguage = SystemLanguage,
        Sound = Speakers ?? Sound,
    };
}
