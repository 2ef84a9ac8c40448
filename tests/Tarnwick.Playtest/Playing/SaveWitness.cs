using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Framework.Saves.Checks;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Playtest.Playing;

/// <summary>
/// Watches a game's disk while it is played, frame by frame: what each save meant to write, what the game held between saves,
/// and copies of the disk at moments where the game could have been killed (at random frames, and before every file operation:
/// a write, the replace of a draft, the next file of one save).
/// </summary>
public sealed class SaveWitness
{
    private readonly Player _player;
    private readonly Random _dice;
    private readonly double _killsPerFrame;
    private bool _isWatching;

    /// <param name="killsPerFrame">The chance of a copy at the end of a frame.</param>
    public SaveWitness(Player player, int seed, double killsPerFrame)
    {
        (_player, _dice, _killsPerFrame) = (player, new(seed), killsPerFrame);
        player.Machine.Files.FailWhen = (operation, _) =>
        {
            if (operation is FileOperation.Write or FileOperation.Flush or FileOperation.Move or FileOperation.Delete)
                OnFileOperation();
            return false;
        };
    }

    /// <summary>The state each save wrote, in order: what the game held when the save began.</summary>
    public List<Moment> Saves { get; } = [];

    /// <summary>What the game held, sampled between saves.</summary>
    public List<Moment> Samples { get; } = [];

    public List<KillPoint> KillPoints { get; } = [];

    // Counted by the machine's clock, so that frames played by any verb of the player count.
    private double Seconds => _player.Machine.Clock.Seconds;

    private int Frame => (int)Math.Round(Seconds * Time.FramesPerSecond);

    private bool InGameplay => _player.World.Scenes.Active.Name == SceneNames.Gameplay
        && !_player.See<ILoadingHandler>().IsLoading;

    /// <summary>The whole game the disk copy holds, as a game started on it would read it.</summary>
    public static string? StateOf(IReadOnlyDictionary<string, string> disk) => SavedState.Read(new(Restored(disk)));

    public static MemoryFiles Restored(IReadOnlyDictionary<string, string> disk)
    {
        MemoryFiles files = new();
        foreach (var (name, text) in disk)
            files[name] = text;
        return files;
    }

    /// <summary>Plays on, frame by frame, sampling the game every <paramref name="sampleEvery"/> frames.</summary>
    public void Play(float seconds, int sampleEvery = 15)
    {
        var frames = (int)MathF.Round(seconds * Time.FramesPerSecond);
        for (var i = 0; i < frames; i++)
        {
            _player.WaitFrames();
            if (!InGameplay)
                continue;
            Watch();
            if (Frame % sampleEvery == 0)
                Samples.Add(new(Frame, Seconds, SavedState.Of(_player.World.Scenes.Active.Container)));
            if (_dice.NextDouble() < _killsPerFrame)
                KillPoints.Add(new(Frame, Seconds, Disk(), DuringSave: false, Saves.Count));
        }
    }

    /// <summary>Plays through something the test does, one frame at a time, like <see cref="Play"/>.</summary>
    public void Do(Action step)
    {
        step();
        Play(1f / Time.FramesPerSecond);
    }

    private void OnFileOperation()
    {
        if (!InGameplay)
            return;
        Watch();

        // No game code runs while a save is written: a game that differs from the last save's is the next save's.
        var state = SavedState.Of(_player.World.Scenes.Active.Container);
        if (Saves.Count == 0 || Saves[^1].State != state)
            Saves.Add(new(Frame, Seconds, state));

        KillPoints.Add(new(Frame, Seconds, Disk(), DuringSave: true, Saves.Count));
    }

    // What the disk holds as play begins counts as the save before the first: the menu wrote it, or the game before this one.
    private void Watch()
    {
        if (_isWatching)
            return;
        _isWatching = true;
        if (StateOf(Disk()) is { } state)
            Saves.Add(new(Frame, Seconds, state));
    }

    private Dictionary<string, string> Disk()
    {
        var files = _player.Machine.Files;
        return files.Names.ToDictionary(name => name, name => files[name]);
    }

    public sealed record Moment(int Frame, double Seconds, string State);

    /// <param name="SavesBegun">How many saves had begun when the copy was taken.</param>
    public sealed record KillPoint(int Frame, double Seconds, IReadOnlyDictionary<string, string> Disk, bool DuringSave, int SavesBegun);
}
