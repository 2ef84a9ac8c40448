using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Storages;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.Saves.Storages.Player;

namespace Tarnwick.Laundry.Framework.Saves.Checks;

/// <summary>
/// The whole saved game as one text: the session with every record and the four record files, each nested text opened up,
/// and nothing that only says when the game was last opened. The same game gives the same text, whether it is read back
/// from the files or taken from a running game, so a save can be told from a mix of two.
/// </summary>
public static class SavedState
{
    /// <summary>The files that a saved game is read from.</summary>
    public static IReadOnlyList<string> Files { get; } = [KeyValueStore.DefaultFileName, .. RecordFiles.Keys.Select(name => name + JsonSaveLoadService.FileFormat)];

    /// <summary>What the folder holds, as a game started on it would read it; null when it holds no game.</summary>
    public static string? Read(DataFolder folder)
    {
        KeyValueStore store = new(folder, KeyValueStore.DefaultFileName);
        if (!store.Contains("session"))
            return null;
        return Of(store.Get("session", ""), name => folder.Read(name + ".json"));
    }

    /// <summary>What a save of the running gameplay scene would write at this moment.</summary>
    public static string Of(Container scene)
    {
        var session = TypedJsonSerializer.Serialize(scene.Resolve<IPlayerDataHandler>().GetSession().AsJObject());
        var codec = scene.Resolve<IJsonSerializer>();
        Dictionary<string, string> records = new()
        {
            [RecordFiles.Player] = codec.Serialize(scene.Resolve<IDataStorage<PlayerData>>().Data),
            [RecordFiles.Laundry] = codec.Serialize(scene.Resolve<IDataStorage<LaundryData>>().Data),
            [RecordFiles.Energy] = codec.Serialize(scene.Resolve<IDataStorage<EnergyData>>().Data),
            [RecordFiles.Queue] = codec.Serialize(scene.Resolve<IDataStorage<QueueData>>().Data),
        };
        return Of(session, records.GetValueOrDefault);
    }

    private static string Of(string session, Func<string, string?> record)
    {
        var game = (JObject)Opened(JToken.Parse(session));
        game.Remove(Session.LoadedAtKey);
        JObject state = new() { ["session"] = game };
        foreach (var name in RecordFiles.Keys)
            state[name] = record(name) is { } text ? Opened(JToken.Parse(text)) : JValue.CreateNull();
        return state.ToString(Formatting.None);
    }

    // Records keep parts of themselves as texts of JSON; two saves are the same when what those texts say is the same.
    private static JToken Opened(JToken token)
    {
        switch (token)
        {
            case JObject members:
                foreach (var member in members.Properties().ToList())
                    member.Value = Opened(member.Value);
                return members;
            case JArray items:
                for (var i = 0; i < items.Count; i++)
                    items[i] = Opened(items[i]);
                return items;
            case JValue { Type: JTokenType.String, Value: string text } when text.StartsWith('{') || text.StartsWith('['):
                try
                {
                    return Opened(JToken.Parse(text));
                }
                catch (JsonReaderException)
                {
                    return token;
                }

            default:
                return token;
        }
    }
}
