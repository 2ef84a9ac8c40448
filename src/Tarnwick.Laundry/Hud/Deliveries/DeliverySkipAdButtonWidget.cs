using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Ads.Services;
using Tarnwick.Laundry.Framework.Widgets;

namespace Tarnwick.Laundry.Hud.Deliveries;

/// <summary>Skips the delivery under way for a rewarded advertisement. It shows only while one is ready to play.</summary>
public sealed class DeliverySkipAdButtonWidget : Component
{
    [Inject] private readonly IRewardedAdService _ads;

    public ButtonBehavior Button { get => field ??= Owner.Require<ButtonBehavior>(); init; }

    /// <summary>What is hidden while no advertisement is ready. It is a child, since this must go on watching.</summary>
    public required SceneObject Face { get; init; }

    protected override void OnEnabled() => Button.Init(static () => SignalsHub.DispatchAsync(new SkipCurrentDeliveryWithAdSignal()));

    protected override void OnDisabled() => Button.Reset();

    protected override void OnUpdate()
    {
        if (Face.IsActiveSelf != _ads.IsReady)
            Face.SetActive(_ads.IsReady);
    }
}
