using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>Toggles of which at most one is on. The old one hears that it is off before the new one hears that it is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the player may switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];
}
