using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Player.Input.Prompts;

/// <summary>How the control at <paramref name="Path"/> is shown to the player.</summary>
public sealed record InputGUIPrompt(string ID, string Path)
{
    public Sprite? Sprite { get; init; }

    /// <summary>Shown when there is no picture.</summary>
    public string LEGACY_KEYCODE { get; init; } = "";
}
