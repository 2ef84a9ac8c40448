/*
 * Reports the revenue of each paid impression to attribution, from Init until Dispose.
 */
using System.Globalization;
using Tarnwick.Engine.Ads;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Framework.Analytics;

namespace Tarnwick.Laundry.Framework.Ads.Services;

public interface IAdImpressionCallbackService
{
    void Init();
}

public sealed class AdImpressionCallbackService(IAdNetwork network, IAttributionWrapper attribution)
    : IAdImpressionCallbackService, IDisposable, IContainerConstructable
{
    /// <summary>
    /// Call it once: a second subscription would report each impression twice.
    /// </summary>
    public void Init() => network.ImpressionPaid += Report;

    /// <summary>
    /// The network outlives this service, and a handler left on it would go on reporting.
    /// </summary>
    public void Dispose() => network.ImpressionPaid -= Report;

    // As a decimal, so that a tiny revenue is not written with an exponent.
    private void Report(AdInfo ad) =>
        attribution.LogEvent("ad_impression", ((decimal)ad.Revenue).ToString(CultureInfo.InvariantCulture));
}
