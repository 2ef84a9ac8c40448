/*
 * Keeps the texts of each quest twice: in a list that fixes the order of enumeration, and in a
 * dictionary that answers lookups. Add fills both and nothing takes entries out, so the two hold
 * the same pairs. Quests are told apart by reference.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Engine.Quests;

/// <summary>The listed quests with their texts, enumerated in journal order.</summary>
internal sealed class TrackedQuests : IReadOnlyDictionary<Quest, IReadOnlyList<QuestHudContent>>
{
    private readonly List<KeyValuePair<Quest, IReadOnlyList<QuestHudContent>>> _entries = [];
    private readonly Dictionary<Quest, IReadOnlyList<QuestHudContent>> _byQuest = new(ReferenceEqualityComparer.Instance);

    public int Count => _entries.Count;
    public IReadOnlyList<QuestHudContent> this[Quest key] => _byQuest[key];
    /// <summary>
    /// ConvertAll builds a new list on each call, in the order of Add.
    /// </summary>
    public IEnumerable<Quest> Keys => _entries.ConvertAll(entry => entry.Key);
    public IEnumerable<IReadOnlyList<QuestHudContent>> Values => _entries.ConvertAll(entry => entry.Value);

    public void Add(Quest quest, IReadOnlyList<QuestHudContent> contents)
    {
        // The dictionary goes first because it throws on a quest already present, which leaves the
        // list untouched.
        _byQuest.Add(quest, contents);
        _entries.Add(new(quest, contents));
    }

    public bool ContainsKey(Quest key) => _byQuest.ContainsKey(key);

    public bool TryGetValue(Quest key, [MaybeNullWhen(false)] out IReadOnlyList<QuestHudContent> value) =>
        _byQuest.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<Quest, IReadOnlyList<QuestHudContent>>> GetEnumerator() => _entries.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
