using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Quests;

/// <summary>The quests given to the player, running and ended, in the order they were given.</summary>
public sealed class QuestJournal
{
    /// <summary>Changes whenever the layout of the state bytes does.</summary>
    private const byte StateVersion = 1;

    private readonly QuestSystem _system;
    private readonly List<Quest> _quests = [];
    private readonly List<QuestStarter> _starters = [];
    private bool _trackedChanged;

    internal QuestJournal(QuestSystem system) => _system = system;

    /// <summary>Raised from <see cref="Update"/> with every listed quest and its texts, when the list changed since.</summary>
    public event Action<IReadOnlyDictionary<Quest, IReadOnlyList<QuestHudContent>>>? TrackedChanged;

    public event Action<Quest>? QuestEnded;

    public IReadOnlyList<Quest> Quests => _quests;

    /// <summary>True from the moment a restored quest is given until the next <see cref="Update"/>.</summary>
    public bool IsLoading { get; private set; }

    internal QuestSystem System => _system;
    internal QuestMessageBus Messages => _system.Messages;

    /// <summary>A fresh, Waiting copy of the asset, not yet in the journal.</summary>
    public Quest Clone(QuestAsset asset) => new(this, asset);

    public void Give(QuestAsset asset) => Give(Clone(asset));

    /// <summary>
    /// A fresh quest starts: its roots turn Active and run their actions. A quest whose state was read from bytes enters as it
    /// was: it runs no action, and its Active nodes listen at once.
    /// </summary>
    public void Give(Quest quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        if (quest.Journal != this)
            throw new ArgumentException($"The quest \"{quest.Id}\" belongs to another journal.", nameof(quest));
        if (quest.IsGiven)
            throw new InvalidOperationException($"The quest \"{quest.Id}\" is already in the journal.");

        quest.IsGiven = true;
        _quests.Add(quest);
        if (quest.IsRestored)
        {
            IsLoading = true;
            quest.Resume();
        }
        else
        {
            quest.Start();
        }
    }

    /// <summary>A version, the shape of the asset, the quest's state, and each node's state and condition progress.</summary>
    public byte[] Serialize(Quest quest)
    {
        ArgumentNullException.ThrowIfNull(quest);

        var writer = new StateWriter();
        writer.Byte(StateVersion);
        writer.Int(quest.Nodes.Count);
        writer.UInt(ShapeOf(quest.Asset));
        quest.Write(writer);
        return writer.ToArray();
    }

    /// <summary>Reads bytes of <see cref="Serialize"/> into a quest not yet given; false, the quest untouched, when they do not fit.</summary>
    public bool TryDeserialize(Quest quest, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(quest);
        if (quest.IsGiven)
            throw new InvalidOperationException($"The quest \"{quest.Id}\" is already running; restore a fresh clone.");
        if (bytes is null)
            return false;

        var reader = new StateReader(bytes);
        if (!reader.Byte(out var version) || version != StateVersion
            || !reader.Int(out var nodes) || nodes != quest.Nodes.Count
            || !reader.UInt(out var shape) || shape != ShapeOf(quest.Asset))
        {
            return false;
        }

        var read = new Quest(this, quest.Asset);
        if (!read.TryRead(ref reader) || !reader.AtEnd)
            return false;

        quest.Restore(read);
        return true;
    }

    /// <summary>Listens for the asset's <see cref="QuestAsset.StartsOn"/>; when it arrives and no Active quest has the id, gives it.</summary>
    public void Offer(QuestAsset asset)
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (asset.StartsOn is not { } pattern)
            throw new ArgumentException($"The quest \"{asset.Id}\" starts on no message.", nameof(asset));
        pattern.Check(nameof(asset));

        foreach (var offered in _starters)
        {
            if (offered.Asset == asset)
                return;
        }

        var starter = new QuestStarter(this, asset);
        _starters.Add(starter);
        Messages.Listen(starter, pattern);
    }

    /// <summary>Once a frame: ends the loading, and announces the tracked list when it changed.</summary>
    public void Update()
    {
        IsLoading = false;
        if (!_trackedChanged)
            return;

        _trackedChanged = false;
        TrackedChanged?.Invoke(Tracked());
    }

    internal void Changed(Quest quest)
    {
        if (quest.Asset.TitleKey is not null && quest.IsGiven)
            _trackedChanged = true;
    }

    internal void LanguageChanged() => _trackedChanged = true;

    internal void Ended(Quest quest)
    {
        Changed(quest);
        try
        {
            QuestEnded?.Invoke(quest);
        }
        catch (Exception exception)
        {
            Log.Error($"A listener of the end of the quest \"{quest.Id}\" failed: {exception.Message}", exception);
        }
    }

    private bool HasActive(string id)
    {
        foreach (var quest in _quests)
        {
            if (quest.State == QuestState.Active && quest.Id == id)
                return true;
        }

        return false;
    }

    private TrackedQuests Tracked()
    {
        var tracked = new TrackedQuests();
        foreach (var quest in _quests)
        {
            if (quest.State != QuestState.Active || quest.Asset.TitleKey is not { } title)
                continue;

            List<QuestHudContent> contents = [new QuestHeadingText(_system, quest, title)];
            foreach (var node in quest.Nodes)
            {
                if (node.State == NodeState.Active && node.Asset.DescriptionKey is { } description)
                    contents.Add(new QuestBodyText(_system, node, description));
            }

            tracked.Add(quest, contents);
        }

        return tracked;
    }

    /// <summary>A stable hash of the node ids, in order, so that bytes of another asset are refused.</summary>
    private static uint ShapeOf(QuestAsset asset)
    {
        var hash = 2166136261u;
        foreach (var node in asset.Nodes)
        {
            foreach (var c in node.Id)
                hash = (hash ^ c) * 16777619u;
            hash = (hash ^ 0xFFFFu) * 16777619u;
        }

        return hash;
    }

    private sealed class QuestStarter(QuestJournal journal, QuestAsset asset) : IQuestMessageHandler
    {
        public QuestAsset Asset { get; } = asset;

        public void OnMessage(QuestMessage message)
        {
            if (!journal.HasActive(Asset.Id))
                journal.Give(Asset);
        }
    }
}
