/*
 * Checks the countdown text of the delivery timer and plays one delivery through the in-game
 * window. The second test keeps one yard from order to skip, so each stage relies on the state
 * left by the one before.
 */
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Deliveries;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Hud;

public sealed class DeliveryWidgetTests
{
    /// <summary>
    /// The fraction is cut off, not rounded, and minutes run past an hour: 125.5 gives 02:05, 59.9
    /// stays at 00:59 and 6000 reads 100:00.
    /// </summary>
    [Theory]
    [InlineData(125.5f, "02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(6000f, "100:00")]
    public void TheCountdownReadsInMinutesAndSeconds(float remaining, string text) =>
        Assert.Equal(text, DeliveryTimerWidget.Format(remaining));

    [Fact]
    public void TheCountdownShowsWhileGoodsAreOnTheirWayAndTheAdvertisementSkipOnlyWhenOneIsReady()
    {
        using DeliveryYard yard = new();
        yard.Laundry.Enter();
        var hud = yard.Player.World.Scenes.Active.Root.GetAllInChildren<InGameWindow>().Single();
        var timer = hud.DeliveryTimer;
        var adFace = timer.Owner.GetAllInChildren<DeliverySkipAdButtonWidget>(includeInactive: true).Single().Face;
        Assert.False(timer.IsVisible);

        yard.Order(yard.Goods.Washer, yard.Goods.Dryer);
        yard.Player.Wait(0.5f);
        Assert.True(timer.IsVisible);
        // Half a second after ordering, between 74 and 75 seconds remain, shown as 01:14.
        Assert.Equal("01:14", timer.TimerView.Text);
        Assert.Equal(4, timer.SkipEnergyButton.EnergyAmount);
        Assert.Equal("4", timer.SkipEnergyButton.EnergyText.Text);
        Assert.False(adFace.IsActiveSelf);

        yard.Ads.Rewarded.Deliver();
        yard.Player.WaitFrames(2);
        Assert.True(adFace.IsActiveSelf);

        yard.SetEnergy(10);
        SignalsHub.DispatchAsync(new SkipCurrentDeliveryWithEnergySignal());
        yard.Player.Wait(1f);
        Assert.False(timer.IsVisible);
        Assert.Empty(timer.Queue);
        // Skipping costs the 4 energy shown on the button, so 10 leaves 6.
        Assert.Equal("6", hud.EnergyCounter.EnergyValueText.Text);
    }
}
