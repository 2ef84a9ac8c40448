/*
 * Defines what an AdChannel's listener hears about loading, showing and earning, and the data that
 * comes with it.
 */
namespace Tarnwick.Engine.Ads;

/// <summary>
/// Revenue stays 0 when only a placement is given, as when OfflineAdNetwork reports a failed
/// display.
/// </summary>
public readonly record struct AdInfo(string Placement, double Revenue = 0);

public enum AdErrorCode
{
    NoNetwork = -1009,
    Unspecified = -1,
    NoFill = 204,
}

/// <summary>What one of the suppliers that were asked for an advertisement answered.</summary>
public readonly record struct AdSupplierResponse(string Name, string AdapterVersion, string SdkVersion, AdErrorCode? Error);

public interface IAdListener
{
    void OnLoaded();

    void OnLoadFailed(IReadOnlyList<AdSupplierResponse> waterfall);

    void OnDisplayFailed(AdInfo ad);

    void OnRevenuePaid(AdInfo ad);

    void OnRewardReceived(AdInfo ad);

    void OnHidden(AdInfo ad);
}
