/*
 * Stands in for the whole machine with a single object that plays the devices, browser, display,
 * files, log and sound at once. Display settings hold whatever they are given, and files live in a
 * dictionary for as long as the object does; the other calls return without effect.
 */
using Tarnwick.Engine.Audio;
using Tarnwick.Engine.Hosting;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Logging;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// A machine with nothing attached: a screen that shows nothing, devices that report nothing, sound that goes nowhere, a log
/// that keeps nothing and a disk of its own in memory, empty at first.
/// </summary>
internal sealed class EmptyMachine : IDevicePort, IBrowser, IDisplay, IFileSystem, ILogOutput, ISoundOutput
{
    private readonly Dictionary<string, byte[]> _files = [];

    /// <summary>
    /// Each read builds a new Platform with a new clock, but all of them share this object's files
    /// and settings. The seed is fixed.
    /// </summary>
    public Platform Platform => new()
    {
        Clock = new SystemClock(),
        Devices = this,
        Browser = this,
        Display = this,
        Files = this,
        Log = this,
        Seed = 1,
        Sound = this,
    };

    public bool IsCursorCaptured { get; set; }

    public Resolution Resolution { get; set; } = GameHost.DefaultSize;

    /// <summary>
    /// Follows the current setting, so whatever Resolution was last set to is the one on offer.
    /// </summary>
    public IReadOnlyList<Resolution> Resolutions => [Resolution];

    public WindowMode Mode { get; set; }

    public bool VSync { get; set; } = true;

    public IReadOnlyList<string> Monitors => ["Empty"];

    public int Monitor { get; set; }

    public void ReportTo(UserInput input)
    {
    }

    public void Open(Uri page)
    {
    }

    /// <summary>
    /// Gives the stored array itself, not a copy, or null when there is no such file.
    /// </summary>
    public byte[]? Read(string name) => _files.GetValueOrDefault(name);

    public void Create(string name, byte[] content)
    {
        // An existing file is left as it was; replacing one takes a Move or a Delete first.
        if (!_files.TryAdd(name, content))
            throw new IOException($"{name} exists already.");
    }

    public void Flush(string name)
    {
    }

    public void Move(string from, string to)
    {
        // The source is removed before the target is set, so a missing source throws with the
        // target untouched, and a file moved onto its own name survives.
        _files[to] = _files.Remove(from, out var content) ? content : throw new FileNotFoundException(null, from);
    }

    public void Delete(string name) => _files.Remove(name);

    public bool Exists(string name) => _files.ContainsKey(name);

    /// <summary>
    /// A copy of the names, so files can be deleted while walking it.
    /// </summary>
    public IReadOnlyList<string> List() => [.. _files.Keys];

    public void SyncFolder()
    {
    }

    public void Write(LogLevel level, string message, Exception? exception)
    {
    }

    public void Prepare(IReadOnlyList<SoundClip> clips)
    {
    }

    public void Play(Playback playback)
    {
    }
}
