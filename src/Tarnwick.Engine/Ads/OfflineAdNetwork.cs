namespace Tarnwick.Engine.Ads;

/// <summary>The network of a game that is not connected to one: it initialises, and never has an advertisement.</summary>
public sealed class OfflineAdNetwork : IAdNetwork
{
    public event Action? Initialized;

    event Action<AdInfo> IAdNetwork.ImpressionPaid
    {
        add { }
        remove { }
    }

    public bool IsInitialized { get; private set; }
    public bool? HasUserConsent { get; set; }
    public bool IsDoNotSell { get; set; }
    public bool IsMuted { get; set; }

    public AdChannel Rewarded { get; } = new EmptyChannel();
    public AdChannel Interstitial { get; } = new EmptyChannel();

    public void Initialize(string key)
    {
        IsInitialized = true;
        Initialized?.Invoke();
    }

    private sealed class EmptyChannel : AdChannel
    {
        // No answer at all: a refusal would only be asked again.
        public override void Load(string unitId) { }

        public override bool IsReady(string unitId) => false;

        public override void Show(string unitId, string placement) => Listener?.OnDisplayFailed(new(placement));
    }
}
