/*
 * Wraps a played game for the tutorial tests and records the quest messages that they ask for. A
 * test builds it with From, or with the constructor when it wants to act during loading and call
 * AwaitDriver later. It then names messages with Listen, sends orders with Command and compares
 * Heard. Disposing it ends the game.
 */
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Laundry.Hud.Tutorial;

/// <summary>The whole game with its tutorial, and an ear on the quest bus.</summary>
internal sealed class TutorialScene : IQuestMessageHandler, IDisposable
{
    private readonly List<string> _heard = [];

    public Tarnwick.Playtest.Playing.Player Player { get; } = new();

    /// <summary>
    /// Looked up at each use, like the two below, so it follows the game through a relaunch. It is
    /// null until the scene holds a driver, so call AwaitDriver first.
    /// </summary>
    public TutorialQuestHandler Driver => Player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>()!;
    public QuestSystem Quests => Player.See<QuestSystem>();
    public QuestData Progress => Player.See<IReadonlyAggregator>().GetData<QuestData>();

    /// <summary>Every message heard, as "Name:Parameter:Values", since the last <see cref="Listen"/>.</summary>
    public IReadOnlyList<string> Heard => _heard;

    public static TutorialScene From(SavedGame save)
    {
        TutorialScene scene = new();
        scene.Player.StartFrom(save);
        scene.AwaitDriver();
        return scene;
    }

    /// <summary>Saved quest states, made as the game would make them: each quest given, then told the messages.</summary>
    public static byte[] StateOf(QuestAsset asset, params string[] messages)
    {
        // A quest system of its own, apart from any running game, with an empty table of
        // functions.
        QuestSystem quests = new(new Dictionary<string, Func<string, string?>>());
        quests.Journal.Give(asset);
        // The quest must be given before the messages are sent, or no step would be there to hear
        // them. With no messages the result is the quest as just given.
        foreach (var message in messages)
            quests.Messages.Send(null, message);
        return quests.Journal.Serialize(quests.Journal.Quests.Single(quest => quest.Id == asset.Id));
    }

    public void AwaitDriver() => Player.WaitUntil("the tutorial has begun", () => Player.World.Scenes.Active.Root
        .GetInChildren<TutorialQuestHandler>() is { IsInitialized: true });

    public void Listen(params (string Message, string Parameter)[] pairs)
    {
        // Clears what was heard, but pairs registered by earlier calls are not removed here.
        _heard.Clear();
        foreach (var (message, parameter) in pairs)
            Quests.Messages.Register(this, message, parameter);
    }

    /// <summary>
    /// For example, "StartQuest:ServeCustomers" goes out as
    /// "QuestHandler:StartQuest:ServeCustomers".
    /// </summary>
    public void Command(string command) => Quests.Messages.Send(null, "QuestHandler:" + command);

    public bool IsRunning(string id) => Quests.Journal.Quests.Any(quest => quest.Id == id && quest.State == QuestState.Active);

    /// <summary>
    /// Values are added only when there are some, as in "Sign:DayEnded:1" beside plain
    /// "Sign:DayStarted".
    /// </summary>
    public void OnMessage(QuestMessage message) =>
        _heard.Add(string.Join(":", [message.Name, message.Parameter, .. message.Values]));

    public void Dispose() => Player.Dispose();
}
