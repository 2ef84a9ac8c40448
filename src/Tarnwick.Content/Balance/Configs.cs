using Tarnwick.Content.Models.Boxes;
using Tarnwick.Content.Models.Tools;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Configs;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.OlderModes.Outlines;
using Tarnwick.Laundry.Player.Outlines;
using Tarnwick.Laundry.Player.Tools;
using GameModeType = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeType;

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

    /// <summary>What the older modes outline: what they can work on, and what they cannot.</summary>
    public static OutlineConfig OlderAvailable { get; } = new() { Color = Color.FromRgb(0x2BEB8B), Width = 6f };

    public static OutlineConfig OlderNonAvailable { get; } = new() { Color = Color.FromRgb(0xFF4538), Width = 6f };

    public static ToolAnimationKit Tools { get; } = new(
    [
        new(GameModeType.COIN_COLLECT, GameMode.CashCleaner, HandTools.CoinCollector),
        new(GameModeType.REPAIRING, GameMode.Repair, HandTools.Wrench),
        BoxTool.Visualization,
    ]);

    /// <summary>Mending costs three twentieths of a coin for each point of wear: thirty coins to mend the first washer from broken.</summary>
    public static ToolsSettingsConfig ToolSettings { get; } = new() { RepairValue = 5 };

    public static UtilityPrices Prices { get; } = new() { PriceRepairUnit = new(0.15f, MoneyType.SOFT_MONEY_COIN) };

    public static IReadOnlyList<Config> All { get; } = [Outlines, Tools, ToolSettings, Prices];
}
