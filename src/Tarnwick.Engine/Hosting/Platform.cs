using Tarnwick.Engine.Ads;
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Engine.Hosting;

/// <summary>Everything the engine needs of the machine: real on the desktop, in memory in tests.</summary>
public sealed record Platform
{
    public required IClock Clock { get; init; }

    public required IDevicePort Devices { get; init; }

    public required IBrowser Browser { get; init; }

    public required IDisplay Display { get; init; }

    public required IFileSystem Files { get; init; }

    /// <summary>Writes the files on a thread of their own, for a disk that may keep a frame waiting.</summary>
    public bool SavesAside { get; init; }

    /// <summary>The save layer's settings in time: the lasting saves' interval, the patience at quit and the retries.</summary>
    public SaveTimes SaveTimes { get; init; } = new();

    /// <summary>Told of each moment of the files as it goes to the disk, for checking saves against kills.</summary>
    public IMomentWitness? SaveWitness { get; init; }

    public required ILogOutput Log { get; init; }

    public IAdNetwork Ads { get; init; } = new OfflineAdNetwork();

    public IAttributionService Attribution { get; init; } = new OfflineAttribution();

    /// <summary>The two-letter code of the language that the system is set to.</summary>
    public string SystemLanguage { get; init; } = "en";
    public required ISoundOutput Sound { get; init; }

    /// <summary>Starts the shared random generator.</summary>
    public required int Seed { get; init; }
}
