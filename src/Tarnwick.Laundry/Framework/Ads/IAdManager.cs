/*
 * Covers advertisement startup, user consent and the formats a request can name.
 */
namespace Tarnwick.Laundry.Framework.Ads;

public enum AdType
{
    None = 0,
    Rewarded = 1,
    Interstitial = 2,
    /// <summary>
    /// Tries a rewarded one first, then an interstitial.
    /// </summary>
    Any = 3,
}

public interface IAdManager
{
    void Init();

    bool IsConsentAccepted();

    void AcceptConsent();
}
