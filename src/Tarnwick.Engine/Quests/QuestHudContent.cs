using System.Globalization;

namespace Tarnwick.Engine.Quests;

/// <summary>A text of the quest list. It is translated when read, in the quest system's language at that moment.</summary>
public abstract class QuestHudContent
{
    public abstract string LocalizedText { get; }
}

/// <summary>The heading of a listed quest.</summary>
public sealed class QuestHeadingText : QuestHudContent
{
    private readonly QuestSystem _system;

    internal QuestHeadingText(QuestSystem system, Quest quest, string key)
    {
        _system = system;
        Quest = quest;
        Key = key;
    }

    public Quest Quest { get; }
    public string Key { get; }
    public override string LocalizedText => _system.Translate(Key);
}

/// <summary>The text of an Active node: "{0}" shows its progress, "{1}" what it needs.</summary>
public sealed class QuestBodyText : QuestHudContent
{
    private readonly QuestSystem _system;

    internal QuestBodyText(QuestSystem system, QuestNode node, string key)
    {
        _system = system;
        Node = node;
        Key = key;
    }

    public QuestNode Node { get; }
    public string Key { get; }

    public override string LocalizedText
    {
        get
        {
            var text = _system.Translate(Key);
            if (!text.Contains('{'))
                return text;

            try
            {
                return string.Format(CultureInfo.InvariantCulture, text, Node.Progress, Node.Needed);
            }
            catch (FormatException)
            {
                // A phrase with other braces is shown as it was written.
                return text;
            }
        }
    }
}
