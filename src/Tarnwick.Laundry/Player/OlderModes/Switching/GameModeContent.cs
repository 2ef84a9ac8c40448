using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Player.OlderModes.Switching;

/// <summary>How the tool selector shows an older mode.</summary>
/// <param name="Name">The phrase of its caption.</param>
public readonly record struct GameModeContent(GameModeType GameMode, string Name, Icon Icon);
