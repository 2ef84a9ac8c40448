using Tarnwick.Content.Models.Boxes;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Tools;

namespace Tarnwick.Content.Balance;

/// <summary>What the gameplay scene's config store holds.</summary>
public static class Configs
{
    // Stronger than the palette, since they must stand out from cream walls, mint tiles and white machines.
    public static OutlinesConfig Outlines { get; } = new(
    [
        new(DeviceState.Ready) { Color = Color.FromRgb(0x2BEB8B), Width = 6f },
        new(DeviceState.Busy) { Color = Color.FromRgb(0xFFB224), Width = 6f },
        new(DeviceState.Broken) { Color = Color.FromRgb(0xFF4538), Width = 7f },
        new(DeviceState.Locked) { Color = Color.FromRgb(0x76839E), Width = 4f },
    ]);

    public static ToolAnimationKit Tools { get; } = new([BoxTool.Visualization]);

    public static IReadOnlyList<Config> All { get; } = [Outlines, Tools];
}
