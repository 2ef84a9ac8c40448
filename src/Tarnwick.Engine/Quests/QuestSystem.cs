using Tarnwick.Engine.Logging;

namespace Tarnwick.Engine.Quests;

/// <summary>The quests of one scene: their message bus, the player's journal and the language their texts are shown in.</summary>
public sealed class QuestSystem
{
    /// <summary>The language whose phrases stand in for missing ones.</summary>
    public const string FallbackCode = "EN";

    private readonly Dictionary<string, Func<string, string?>> _phrasesByCode;
    private string _languageCode = FallbackCode;

    /// <param name="phrasesByCode">Per language code ("EN", "RU", "IT", "SP", "FR", "DE", "PT"): the phrase of a key, or none.</param>
    public QuestSystem(IReadOnlyDictionary<string, Func<string, string?>> phrasesByCode)
    {
        ArgumentNullException.ThrowIfNull(phrasesByCode);
        _phrasesByCode = new Dictionary<string, Func<string, string?>>(phrasesByCode, StringComparer.Ordinal);
        Journal = new QuestJournal(this);
    }

    public QuestMessageBus Messages { get; } = new();
    public QuestJournal Journal { get; }

    /// <summary>"EN" at first. Setting it announces the tracked list again, so that its texts are read in the new language.</summary>
    public string LanguageCode
    {
        get => _languageCode;
        set
        {
            ArgumentException.ThrowIfNullOrEmpty(value);
            _languageCode = value;
            Journal.LanguageChanged();
        }
    }

    /// <summary>
    /// Does an action of quest data again, outside its quest, as a restored game does with the actions of its running steps.
    /// Its messages are sent by the quest system. A failing action is logged.
    /// </summary>
    public void Run(QuestAction action)
    {
        ArgumentNullException.ThrowIfNull(action);
        try
        {
            action.RunIn(this, this);
        }
        catch (Exception exception)
        {
            Log.Error($"A quest action failed: {exception.Message}", exception);
        }
    }

    /// <summary>The phrase in the current language, else in English, else the key itself.</summary>
    public string Translate(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Find(_languageCode, key) ?? Find(FallbackCode, key) ?? key;
    }

    private string? Find(string code, string key) =>
        _phrasesByCode.TryGetValue(code, out var phrases) && phrases(key) is { Length: > 0 } text ? text : null;
}
