using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui.Controls;

/// <summary>Toggles of which at most one is on. The old one hears of a change before the new one.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the player may switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];
}
