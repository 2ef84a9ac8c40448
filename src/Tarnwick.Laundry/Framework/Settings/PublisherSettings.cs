namespace Tarnwick.Laundry.Framework.Settings;

/// <summary>
/// What whoever publishes the game fills in. Everything is empty by default, and a button without its link is hidden.
/// </summary>
public sealed record PublisherSettings
{
    public string StorePage { get; init; } = "";
    public string ChatGroup { get; init; } = "";
    public string AdNetworkKey { get; init; } = "";
    public string RewardedAdUnit { get; init; } = "";
    public string InterstitialAdUnit { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string AttributionStore { get; init; } = "";
}
