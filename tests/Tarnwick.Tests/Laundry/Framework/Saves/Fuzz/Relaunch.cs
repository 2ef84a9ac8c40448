using Newtonsoft.Json.Linq;
using Tarnwick.Content.Items;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Checks;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Playtest.Machine;

namespace Tarnwick.Tests.Laundry.Framework.Saves.Fuzz;

/// <summary>What a player finds who launches the game on a disk and continues, and what the disk holds once the game is closed.</summary>
internal sealed record Relaunch(
    bool IsOffered,
    Guid? Session,
    JObject? State,
    bool TookPrevious,
    IReadOnlyList<string> Said,
    string? Crash,
    IReadOnlyDictionary<string, byte[]> After,
    bool IsUnsavedAtClose)
{
    /// <summary>Launches the game on a copy of the disk, continues the saved game if the menu offers it, or begins a new one, and closes it.</summary>
    /// <param name="planted">The names where something other than a plain file stands, with its kind.</param>
    public static Relaunch On(IReadOnlyDictionary<string, byte[]> disk, IReadOnlyDictionary<string, Strangers.Entry>? planted = null)
    {
        HeadlessMachine machine = new();
        foreach (var (name, content) in disk)
            machine.Files.Create(name, content);
        Strangers.Model(machine.Files, planted ?? new Dictionary<string, Strangers.Entry>());
        machine.Log.IsExpected = line => IsAboutTheSave(line) || line.Contains(UnsavedLine, StringComparison.Ordinal);

        var (isOffered, session, state, tookPrevious, crash) = (false, (Guid?)null, (JObject?)null, false, (string?)null);
        try
        {
            using var game = new SavingGame(machine);
            isOffered = game.Store.GetLastSession() is not null;
            game.Play();

            // As the game does when it goes on with the saved day and the orders on their way.
            new SavedDay(game.Get<DayWrapper>(), game.Get<IDayCirculHandler>(), game.Laundry, game.Get<IQueueDataHandler>(), game.Stage.World.Files).Recover();
            game.Laundry.LeaveOutUnknownKinds(id => Catalogue.Database.ItemConfigs.Concat(Catalogue.Database.Placeholders).Any(kind => kind.Id == id));
            session = game.Store.GetSession().SessionId;
            state = (JObject)LayeredText.Parse(SavedState.Of(game.Stage.Container))!;
            tookPrevious = game.Stage.World.Files.TookPreviousMoment;
        }
        catch (Exception failure)
        {
            crash = failure.Message;
        }

        var errors = machine.Log.TakeErrors();
        var said = machine.Log.Warnings.Concat(errors).Where(IsAboutTheSave).ToList();
        var after = machine.Files.Names.ToDictionary(name => name, machine.Files.Bytes);
        return new(isOffered, session, state, tookPrevious, said, crash, after, errors.Any(line => line.Contains(UnsavedLine, StringComparison.Ordinal)));
    }

    // What the folder says as it closes when the last moments are not on the disk.
    private const string UnsavedLine = "closed before its last moments could be saved";

    /// <summary>A line of the log that tells of the saved files.</summary>
    public static bool IsAboutTheSave(string line) =>
        line.Contains(".json", StringComparison.Ordinal) || line.Contains("Saving.", StringComparison.Ordinal)
        || line.StartsWith("[LaundryDataBuilder]", StringComparison.Ordinal) || line.StartsWith(DataFolder.LoadFailure, StringComparison.Ordinal);
}
