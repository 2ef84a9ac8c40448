using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Tools;

/// <summary>The tool that the player holds in a mode.</summary>
public sealed record ToolVisualization(GameMode GameMode, Template<ToolAnimator>? ToolAnimator);

public sealed record ToolAnimationKit(IReadOnlyList<ToolVisualization> Contents) : Config;
