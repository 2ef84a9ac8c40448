namespace Tarnwick.Engine.Ads;

/// <summary>A service that supplies advertisements. It is initialised once a run, and outlives every scene.</summary>
public interface IAdNetwork
{
    event Action Initialized;

    /// <summary>An advertisement of any format earned something.</summary>
    event Action<AdInfo> ImpressionPaid;

    bool IsInitialized { get; }

    /// <summary>None until the player has been asked.</summary>
    bool? HasUserConsent { get; set; }

    bool IsDoNotSell { get; set; }
    bool IsMuted { get; set; }

    AdChannel Rewarded { get; }
    AdChannel Interstitial { get; }

    void Initialize(string key);
}
