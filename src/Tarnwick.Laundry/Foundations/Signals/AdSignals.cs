using Tarnwick.Laundry.Framework.Ads;
using Tarnwick.Laundry.Framework.Ads.Flows;

namespace Tarnwick.Laundry.Foundations.Signals;

public readonly record struct ShowAdSignal(AdType AdType, string PlacementId);

/// <summary>Answers every <see cref="ShowAdSignal"/>, with the placement as it was asked for.</summary>
public readonly record struct AdCompletedSignal(AdType AdType, string PlacementId, AdFlowState State);

// The rest carry the placement as the network reports it, with its prefix.
public readonly record struct RewardedAdHiddenSignal(string PlacementId);

public readonly record struct RewardedAdReceivedRewardSignal(string PlacementId);

public readonly record struct RewardedAdDisplayFailedSignal(string PlacementId);

public readonly record struct InterstitialHiddenSignal(string PlacementId);

public readonly record struct InterstitialDisplayFailedEventSignal(string PlacementId);
