using Tarnwick.Content.Style;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Content.Balance;

/// <summary>What the gameplay scene's config store holds.</summary>
public static class Configs
{
    public static OutlinesConfig Outlines { get; } = new(
    [
        new(DeviceState.Ready) { Color = Color.White, Width = 6f },
        new(DeviceState.Busy) { Color = Palette.Butter, Width = 6f },
        new(DeviceState.Broken) { Color = Palette.Coral, Width = 7f },
        new(DeviceState.Locked) { Color = Palette.Steel, Width = 4f },
    ]);

    public static ToolAnimationKit Tools { get; } = new([]);

    public static IReadOnlyList<Config> All { get; } = [Outlines, Tools];
}
