/*
 * Builds the advertisement configuration once, from the publisher's two unit identifiers and the
 * default interstitial limits, including a 120-second cooldown.
 */
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Settings;

namespace Tarnwick.Laundry.Framework.Ads;

public interface IAdConfigProvider
{
    AdConfig Config { get; }
}

public sealed class AdConfigProvider(PublisherSettings publisher) : IAdConfigProvider, IContainerConstructable
{
    public AdConfig Config { get; } = new(new(publisher.InterstitialAdUnit, publisher.RewardedAdUnit), new());
}
