using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Ads.Services;

public interface IInterstitialServiceInstaller
{
    void Install();
}

/// <summary>Switches interstitials on. The game never does, so none is ever loaded.</summary>
public sealed class InterstitialServiceInstaller(IInterstitialAdService service)
    : IInterstitialServiceInstaller, IContainerConstructable
{
    public void Install()
    {
        service.Init();
        service.SetAvailable();
    }
}
