using Newtonsoft.Json.Linq;

namespace Tarnwick.Engine.Settings;

/// <summary>One of the player's options, kept by a <see cref="SettingsStore"/> under its identifier.</summary>
public abstract class Setting(string id)
{
    internal event Action? Changed;

    public string Id { get; } = id;

    /// <summary>What to write to the file; none while the player has made no choice.</summary>
    internal abstract JToken? Stored { get; }

    /// <summary>Takes a value from the file. False when it is not of this setting's kind.</summary>
    internal abstract bool TryRestore(JToken stored);

    internal abstract void Apply();

    private protected void AnnounceChange() => Changed?.Invoke();
}
