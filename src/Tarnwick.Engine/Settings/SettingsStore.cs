using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Storage;

namespace Tarnwick.Engine.Settings;

/// <summary>The player's options by identifier, written to their file as they change.</summary>
public sealed class SettingsStore : ITickable, IDisposable
{
    public const string FileName = "Settings.json";

    // A dragged slider changes its setting every frame; the disk need not hear of each one.
    private const float SecondsBetweenWrites = 0.25f;

    private readonly OrderedDictionary<string, Setting> _settings = [];
    private readonly DataFolder _files;
    private float _nextWrite;
    private bool _isLoaded;
    private bool _isWaitingForTheFolder;
    private bool _isUnsaved;

    public SettingsStore(DataFolder files, IEnumerable<Setting> settings)
    {
        _files = files;
        foreach (var setting in settings)
        {
            _settings.Add(setting.Id, setting);
            setting.Changed += () => _isUnsaved = true;
        }
    }

    public Setting<T> Get<T>(string id)
        where T : struct, IEquatable<T>, IComparable<T> => (Setting<T>)_settings[id];

    public OptionSetting Option(string id) => (OptionSetting)_settings[id];

    /// <summary>Reads the file and applies every setting, in order. Only the first call does anything.</summary>
    public void Load()
    {
        if (_isLoaded)
            return;

        _isLoaded = true;
        Read();
        _isWaitingForTheFolder = !_files.IsRead;
    }

    public void Tick()
    {
        // A folder that had not answered at the launch is read again once it has: the player's own settings take the place
        // of those the game started with, which it never wrote over them.
        if (_isWaitingForTheFolder && _files.IsRead)
        {
            (_isWaitingForTheFolder, _isUnsaved) = (false, false);
            Read();
        }

        if (Time.UnscaledElapsed >= _nextWrite)
            Save();
    }

    public void Dispose() => Save();

    private void Read()
    {
        if (_files.Read(FileName) is { } text && Restore(text) is { } problem)
        {
            _files.KeepAside(FileName, problem);
            _isUnsaved = true;
        }

        foreach (var setting in _settings.Values)
            setting.Apply();
    }

    /// <summary>Takes what it can from the file's text, and says what was wrong with the rest.</summary>
    private string? Restore(string text)
    {
        try
        {
            var unreadable = JObject.Parse(text).Properties()
                .Where(entry => _settings.TryGetValue(entry.Name, out var setting) && !setting.TryRestore(entry.Value))
                .Select(entry => entry.Name)
                .ToList();
            return unreadable.Count == 0 ? null : $"Unreadable settings: {string.Join(", ", unreadable)}.";
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }

    private void Save()
    {
        if (!_isUnsaved)
            return;

        _isUnsaved = false;
        _nextWrite = Time.UnscaledElapsed + SecondsBetweenWrites;
        JObject file = [];
        foreach (var setting in _settings.Values)
        {
            if (setting.Stored is { } value)
                file[setting.Id] = value;
        }

        _files.Write(FileName, file.ToString());
    }
}
