using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Player.Modes;
using GameModeType = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeType;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>The tool that the player holds in a live mode, and in the older mode of the same work.</summary>
public sealed record ToolVisualization(GameModeType ModType, GameMode GameMode, Template<ToolAnimator>? ToolAnimator);

public sealed record ToolAnimationKit(IReadOnlyList<ToolVisualization> Contents) : Config;
