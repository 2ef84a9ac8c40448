using Tarnwick.Laundry.Game.Configs;

namespace Tarnwick.Laundry.Player.Tools;

public sealed record ToolsSettingsConfig : Config
{
    /// <summary>Seconds between two steps of a repair.</summary>
    public float RepairDuration { get; init; } = 0.5f;

    /// <summary>The durability that one step restores.</summary>
    public required int RepairValue { get; init; }

    /// <summary>Seconds that the button is held before coins begin to flow.</summary>
    public float HoldTimeMin { get; init; } = 0.2f;

    /// <summary>Coins a second, at first.</summary>
    public float CoinCollectSpeed { get; init; } = 10f;

    public float CoinCollectAcceleration { get; init; } = 50f;

    public float CoinCollectMaxSpeed { get; init; } = 500f;
}
