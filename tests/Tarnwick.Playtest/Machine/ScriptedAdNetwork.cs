/*
 * Lets a test play the ad service's part. The game reaches it through IAdNetwork, whose explicit
 * channel properties hand out the same Channel objects that the test drives. Load only counts
 * requests, so an ad becomes ready only when the test calls Deliver, and each outcome goes
 * straight to the channel's Listener, if there is one.
 */
using Tarnwick.Engine.Ads;

namespace Tarnwick.Playtest.Machine;

/// <summary>An advertisement network whose every outcome the test decides.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action? Initialized;

    public event Action<AdInfo>? ImpressionPaid;

    public bool IsInitialized { get; private set; }
    public bool? HasUserConsent { get; set; }
    public bool IsDoNotSell { get; set; }
    public bool IsMuted { get; set; }

    public Channel Rewarded { get; } = new();
    public Channel Interstitial { get; } = new();

    AdChannel IAdNetwork.Rewarded => Rewarded;
    AdChannel IAdNetwork.Interstitial => Interstitial;

    public void Initialize(string key)
    {
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void Pay(double revenue) => ImpressionPaid?.Invoke(new("", revenue));

    public sealed class Channel : AdChannel
    {
        private bool _isLoaded;
        private AdInfo _showing;

        public int LoadRequests { get; private set; }

        public override void Load(string unitId) => LoadRequests++;

        public override bool IsReady(string unitId) => _isLoaded;

        /// <summary>
        /// Showing uses the ad up, so IsReady is false until the next Deliver; the placement is
        /// kept for FailToDisplay, Reward and Close to report.
        /// </summary>
        public override void Show(string unitId, string placement) => (_isLoaded, _showing) = (false, new(placement));

        public void Deliver()
        {
            // Set before the listener is told, so that one asking IsReady from within OnLoaded
            // already gets true.
            _isLoaded = true;
            Listener?.OnLoaded();
        }

        public void FailToLoad() => Listener?.OnLoadFailed([]);

        public void FailToDisplay() => Listener?.OnDisplayFailed(_showing);

        public void Reward() => Listener?.OnRewardReceived(_showing);

        public void Close() => Listener?.OnHidden(_showing);
    }
}
