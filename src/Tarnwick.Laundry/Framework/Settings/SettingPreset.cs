namespace Tarnwick.Laundry.Framework.Settings;

/// <summary>The limits of the look settings, each as (minimum, maximum).</summary>
public sealed record SettingPreset
{
    public Vector2 RangeSensitivity { get; init; } = new(0.01f, 0.2f);

    /// <summary>In degrees.</summary>
    public Vector2 RangeFov { get; init; } = new(50f, 100f);
}
