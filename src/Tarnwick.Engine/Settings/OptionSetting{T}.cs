namespace Tarnwick.Engine.Settings;

/// <summary>An option over values of one kind, each labelled by its own text.</summary>
public sealed class OptionSetting<T>(string id, Func<IReadOnlyList<T>> choices, Func<T> read, Action<T> apply) : OptionSetting(id)
    where T : notnull
{
    public override IReadOnlyList<string> Labels => [.. choices().Select(choice => $"{choice}")];

    public override string CurrentLabel => $"{read()}";

    private protected override void Enter(int index) => apply(choices()[index]);
}
