namespace Tarnwick.Engine.Quests;

/// <summary>
/// Which messages a listener wants: those with this name, and, when given, this parameter and this first value.
/// </summary>
public readonly record struct QuestMessagePattern(string Message, string? Parameter = null, string? Value = null)
{
    /// <summary>Throws for a pattern that no message could match: no name, or a colon inside one of its parts.</summary>
    internal void Check(string? paramName)
    {
        if (string.IsNullOrEmpty(Message) || Message.Contains(':') || Parameter?.Contains(':') == true)
            throw new ArgumentException($"No message can match the pattern \"{this}\".", paramName);
    }

    internal bool Matches(ReadOnlySpan<char> parameter, bool hasParameter, ReadOnlySpan<char> value, bool hasValue) =>
        (Parameter is null || (hasParameter && parameter.SequenceEqual(Parameter)))
        && (Value is null || (hasValue && value.SequenceEqual(Value)));

    public override string ToString() =>
        Value is not null ? $"{Message}:{Parameter}:{Value}" : Parameter is not null ? $"{Message}:{Parameter}" : Message;
}

/// <summary>A message on the quest bus: the parts of its colon-joined text, with whoever sent it.</summary>
public readonly record struct QuestMessage(object? Sender, string Name, string? Parameter, IReadOnlyList<string> Values);

/// <summary>Something that hears the messages it registered for on a quest bus.</summary>
public interface IQuestMessageHandler
{
    void OnMessage(QuestMessage message);
}
