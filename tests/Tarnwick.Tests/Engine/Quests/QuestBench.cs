/*
 * The common base of the quest tests: it sets up a stage, a quest system with two small phrase
 * tables, and a recorder on the quest system's message bus. Tests build quest data with Node,
 * Chain, On and Cmd, give it to the journal, push messages in with Send and compare what Heard
 * wrote down. The recorder registers in the constructor, so it stands before any handler a test
 * adds for the same command.
 */
using Tarnwick.Engine.Quests;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Quests;

/// <summary>A quest system on an empty stage, whose log fails the test on an error nobody took.</summary>
public abstract class QuestBench : IDisposable
{
    protected QuestBench()
    {
        Phrases["EN"] = new()
        {
            ["title.tidy"] = "Tidy up",
            ["title.serve"] = "Serve customers",
            ["body.orders"] = "Orders {0}/{1}",
            ["body.sweep"] = "Sweep the floor",
        };
        Phrases["DE"] = new() { ["title.tidy"] = "Aufräumen", ["body.orders"] = "Aufträge {0} von {1}" };
        // Each language becomes a lookup that answers null for a missing key. The lookups read the
        // live tables, but a language added to Phrases after this line is not seen.
        Quests = new(Phrases.ToDictionary(pair => pair.Key, pair => (Func<string, string?>)pair.Value.GetValueOrDefault));
        Heard = new(Messages);
    }

    protected Stage Stage { get; } = new();
    protected Dictionary<string, Dictionary<string, string>> Phrases { get; } = [];
    protected QuestSystem Quests { get; }
    protected QuestMessageBus Messages => Quests.Messages;
    protected QuestJournal Journal => Quests.Journal;

    /// <summary>Hears every "Cmd:..." message the quest data sends back, in order.</summary>
    protected Recorder Heard { get; }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Send(string composite) => Messages.Send(this, composite);

    protected static SendMessage Cmd(string command) => new($"Cmd:{command}");

    /// <summary>
    /// A null parameter or value leaves that part of the message open.
    /// </summary>
    protected static QuestMessagePattern On(string message, string? parameter = null, string? value = null) =>
        new(message, parameter, value);

    /// <summary>
    /// A node without a condition passes as soon as it is active; lists left out become empty, not
    /// null.
    /// </summary>
    protected static QuestNodeAsset Node(string id, QuestCondition? condition = null, string[]? parents = null,
        QuestAction[]? onActive = null, QuestAction[]? onTrue = null, QuestOutcome ends = QuestOutcome.None,
        string? description = null) =>
        new()
        {
            Id = id,
            Condition = condition,
            Parents = parents ?? [],
            OnActive = onActive ?? [],
            OnTrue = onTrue ?? [],
            Ends = ends,
            DescriptionKey = description,
        };

    /// <summary>Nodes one after another, each the parent of the next, the last one ending the quest with success.</summary>
    protected static QuestAsset Chain(string id, params QuestNodeAsset[] nodes)
    {
        // The nodes are copied, with their Parents replaced and the last one's Ends set to
        // Success. Chain("x", a, b) gives a no parents and b the parent a; a keeps its own Ends.
        var linked = new QuestNodeAsset[nodes.Length];
        for (var i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            linked[i] = new()
            {
                Id = node.Id,
                Condition = node.Condition,
                Parents = i == 0 ? [] : [nodes[i - 1].Id],
                OnActive = node.OnActive,
                OnTrue = node.OnTrue,
                Ends = i == nodes.Length - 1 ? QuestOutcome.Success : node.Ends,
                DescriptionKey = node.DescriptionKey,
            };
        }

        return new() { Id = id, Nodes = linked };
    }

    /// <summary>
    /// Fails when the journal holds no quest with this id, and also when it holds two, as after a
    /// quest was given again.
    /// </summary>
    protected Quest Only(string id) => Assert.Single(Journal.Quests, quest => quest.Id == id);

    protected sealed class Recorder : IQuestMessageHandler
    {
        private readonly QuestMessageBus _messages;

        public Recorder(QuestMessageBus messages)
        {
            _messages = messages;
            // Only these commands are recorded; another one, such as "Cmd:Check", leaves no line.
            foreach (var command in new[] { "A", "B", "C", "D", "E", "F", "Start", "Done", "Show", "Hide" })
                messages.Register(this, "Cmd", command);
        }

        public List<string> Lines { get; } = [];

        public void Listen(string message, string parameter) => _messages.Register(this, message, parameter);

        /// <summary>
        /// Puts the message back together as it was sent: name "Cmd", parameter "A" and no values
        /// give "Cmd:A".
        /// </summary>
        public void OnMessage(QuestMessage message) =>
            Lines.Add(string.Join(':', [message.Name, .. message.Parameter is null ? [] : new[] { message.Parameter }, .. message.Values]));

        /// <summary>
        /// Hands out a copy before clearing, so the next check sees only what came after this call.
        /// </summary>
        public List<string> Take()
        {
            var lines = Lines.ToList();
            Lines.Clear();
            return lines;
        }
    }
}
