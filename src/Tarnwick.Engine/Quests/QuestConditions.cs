using System.Globalization;

namespace Tarnwick.Engine.Quests;

/// <summary>
/// What a node waits for while it is Active. The authored condition holds no progress; every running quest keeps its own.
/// </summary>
public abstract class QuestCondition
{
    private protected QuestCondition()
    {
    }

    internal abstract ConditionRun Start(IConditionOwner owner);
}

/// <summary>Met once messages matching any of the patterns have arrived `times` times.</summary>
public sealed class OnMessage : QuestCondition
{
    public OnMessage(int times, params QuestMessagePattern[] patterns)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(times, 1);
        ArgumentNullException.ThrowIfNull(patterns);
        if (patterns.Length == 0)
            throw new ArgumentException("A message condition needs a pattern.", nameof(patterns));
        foreach (var pattern in patterns)
            pattern.Check(nameof(patterns));

        Times = times;
        Patterns = [.. patterns];
    }

    public int Times { get; }
    public IReadOnlyList<QuestMessagePattern> Patterns { get; }

    internal override ConditionRun Start(IConditionOwner owner) => new OnMessageRun(this, owner);
}

/// <summary>Met by a matching message whose first value, read as an invariant number, is at least the threshold.</summary>
public sealed class ValueAtLeast : QuestCondition
{
    public ValueAtLeast(QuestMessagePattern pattern, float threshold)
    {
        pattern.Check(nameof(pattern));
        Pattern = pattern;
        Threshold = threshold;
    }

    public QuestMessagePattern Pattern { get; }
    public float Threshold { get; }

    internal override ConditionRun Start(IConditionOwner owner) => new ValueAtLeastRun(this, owner);

    internal bool Accepts(QuestMessage message) =>
        message.Values.Count > 0
        && float.TryParse(message.Values[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= Threshold;
}

/// <summary>Met once each of its parts has been met, in any order.</summary>
public sealed class AllOf : QuestCondition
{
    public AllOf(params QuestCondition[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        foreach (var part in parts)
            ArgumentNullException.ThrowIfNull(part, nameof(parts));

        Parts = [.. parts];
    }

    public IReadOnlyList<QuestCondition> Parts { get; }

    internal override ConditionRun Start(IConditionOwner owner) => new AllOfRun(this, owner);
}
