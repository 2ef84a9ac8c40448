using Newtonsoft.Json.Linq;

namespace Tarnwick.Engine.Settings;

/// <summary>
/// A choice among labelled states of the engine. It is stored by label, so a choice that this machine no longer offers
/// is passed over instead of turning into a different one.
/// </summary>
public abstract class OptionSetting(string id) : Setting(id)
{
    private string? _chosen;

    public abstract IReadOnlyList<string> Labels { get; }

    /// <summary>The label of the state that the engine is in, which need not be one on offer.</summary>
    public abstract string CurrentLabel { get; }

    internal override JToken? Stored => _chosen is null ? null : new JValue(_chosen);

    /// <summary>Puts the engine in one of the states. An index that is out of range does nothing.</summary>
    public void Select(int index)
    {
        if (Labels.ElementAtOrDefault(index) is not { } label)
            return;

        Enter(index);
        if (label == _chosen)
            return;

        _chosen = label;
        AnnounceChange();
    }

    internal override bool TryRestore(JToken stored)
    {
        _chosen = (stored as JValue)?.Value as string is { } label && MayBeOffered(label) ? label : null;
        return _chosen is not null;
    }

    internal override void Apply()
    {
        if (_chosen is not null && Labels.ToList().IndexOf(_chosen) is >= 0 and var index)
            Enter(index);
    }

    private protected abstract void Enter(int index);

    /// <summary>Whether some machine could offer the label, which this one need not.</summary>
    private protected virtual bool MayBeOffered(string label) => true;
}
