using System.Text;
using Tarnwick.Engine;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Checks;
using Tarnwick.Laundry.Framework.SceneLoading;

namespace Tarnwick.Desktop.Machine;

/// <summary>
/// For checking saves against kills: writes to a log, before each save of play reaches the disk, the whole game it writes, and
/// at each start whether the disk holds the game of the last save logged. The log is kept across starts. The game it watches
/// writes within the frame, so that what a save writes is the game of that frame.
/// </summary>
public sealed class SaveStateLog(IFileSystem files, string logPath) : IFileSystem
{
    private const string Save = "save ";
    private const string Verdict = "verdict ";
    private const string Written = "written";

    private World? _world;
    private string? _logged;
    private bool _isWriting;

    /// <summary>The variable that names the log; without it the game keeps none.</summary>
    public const string Variable = "TARNWICK_SAVE_STATES";

    /// <summary>Judges what the disk holds now, then starts logging the saves of this world.</summary>
    public void Attach(World world)
    {
        var lines = File.Exists(logPath) ? File.ReadAllLines(logPath) : [];
        var saves = lines.Where(line => line.StartsWith(Save, StringComparison.Ordinal)).Select(line => line[Save.Length..]).ToList();
        var wasWriting = lines.LastOrDefault(line => line.StartsWith(Save, StringComparison.Ordinal) || line == Written) is { } last && last != Written;
        var found = SavedState.Read(new(files));
        var problem = SaveVerdict.Of(found, saves, wasWriting);
        Append(Verdict + (problem ?? $"passed: the game of the last of {saves.Count} saves{(wasWriting ? ", or of the one before" : "")}"));
        _world = world;
        MarkWrittenSaves().ForgetAcrossScenes();
    }

    public byte[]? Read(string name) => files.Read(name);

    public void Create(string name, byte[] content)
    {
        BeforeChange();
        files.Create(name, content);
    }

    public void Flush(string name) => files.Flush(name);

    public void Move(string from, string to)
    {
        BeforeChange();
        files.Move(from, to);
    }

    public void Delete(string name)
    {
        BeforeChange();
        files.Delete(name);
    }

    public bool Exists(string name) => files.Exists(name);

    public IReadOnlyList<string> List() => files.List();

    public void SyncFolder() => files.SyncFolder();

    // No game code runs while a save is written: a game that differs from the last save's is the next save's.
    private void BeforeChange()
    {
        if (_world?.Scenes.Active is not { Name: SceneNames.Gameplay } scene)
            return;
        var state = SavedState.Of(scene.Container);
        if (state == _logged)
            return;
        _logged = state;
        _isWriting = true;
        Append(Save + state);
    }

    // Saves are written within their frame: by the next one, the disk holds the last save logged.
    private async Routine MarkWrittenSaves()
    {
        while (true)
        {
            await Wait.NextFrame();
            if (!_isWriting)
                continue;
            _isWriting = false;
            Append(Written);
        }
    }

    private void Append(string line)
    {
        using var log = new FileStream(logPath, FileMode.Append, FileAccess.Write);
        log.Write(Encoding.UTF8.GetBytes(line + "\n"));
    }
}
