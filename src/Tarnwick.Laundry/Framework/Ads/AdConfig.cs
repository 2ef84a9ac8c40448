namespace Tarnwick.Laundry.Framework.Ads;

public sealed record AdConfig(AdSettings Settings, AdInterstitialConfig InterstitialConfig);

/// <summary>The identifiers of the two advertisement units.</summary>
public sealed record AdSettings(string InterstitialId, string RewardedId);

/// <param name="Cooldown">Seconds between interstitials.</param>
public sealed record AdInterstitialConfig(int DailyLimit = 100, int Cooldown = 120);
