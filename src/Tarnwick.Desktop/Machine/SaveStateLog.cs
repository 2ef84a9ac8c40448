using System.Text;
using Tarnwick.Engine;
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

    private World? _world;
    private string? _logged;

    /// <summary>The variable that names the log; without it the game keeps none.</summary>
    public const string Variable = "TARNWICK_SAVE_STATES";

    /// <summary>Judges what the disk holds now, then starts logging the saves of this world.</summary>
    public void Attach(World world)
    {
        var saves = File.Exists(logPath)
            ? File.ReadLines(logPath).Where(line => line.StartsWith(Save, StringComparison.Ordinal)).Select(line => line[Save.Length..]).ToList()
            : [];
        var found = SavedState.Read(new(files));
        var problem = SaveVerdict.Of(found, saves, duringSave: true);
        Append(Verdict + (problem ?? $"passed: the game of the last of {saves.Count} saves"));
        _world = world;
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
        Append(Save + state);
    }

    private void Append(string line)
    {
        using var log = new FileStream(logPath, FileMode.Append, FileAccess.Write);
        log.Write(Encoding.UTF8.GetBytes(line + "\n"));
    }
}
