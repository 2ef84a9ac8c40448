namespace Tarnwick.Engine.Settings;

/// <summary>An option over values of one kind, each labelled by its own text.</summary>
public sealed class OptionSetting<T>(string id, Func<IReadOnlyList<T>> choices, Func<T> read, Action<T> apply) : OptionSetting(id)
    where T : notnull
{
    public override IReadOnlyList<string> Labels => [.. choices().Select(choice => $"{choice}")];

    public override string CurrentLabel => $"{read()}";

    private protected override void Enter(int index) => apply(choices()[index]);

    // The members of a kind are the same everywhere; a monitor or a resolution comes and goes with the machine.
    private protected override bool MayBeOffered(string label) => !typeof(T).IsEnum || Enum.GetNames(typeof(T)).Contains(label);
}
