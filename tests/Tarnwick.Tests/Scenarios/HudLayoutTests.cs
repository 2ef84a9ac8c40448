using Tarnwick.Content.Items;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class HudLayoutTests
{
    [Theory]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void AToastStandsClearOfTheEnergyAndTheDeliveryCountdown(int width, int height)
    {
        using var player = new Player(new() { Display = new() { Resolution = new(width, height) } });
        player.StartFrom(new() { Deliveries = [[ConsumableItems.Bleach]] });
        var toasts = player.World.Scenes.Active.Root.GetAllInChildren<NoticeManager>().Single();
        toasts.ShowNotice(new("Bills/newTitle", "Bills/newAbout"));
        player.Wait(1f);

        Assert.True(player.Sees("Delivery in"));
        var toast = UiRect.Of(toasts.ParentContent.Children.First(each => each.IsActive)).ScreenRect;
        foreach (var plate in (string[])["Energy", "Delivery"])
        {
            var rect = UiRect.Of(player.World.Scenes.Active.Root.GetAllInChildren<UiRect>().First(each => each.Owner.Name == plate).Owner).ScreenRect;
            Assert.True(toast.Intersection(rect).IsEmpty, $"The toast at {toast} covers the {plate} plate at {rect}.");
        }
    }
}
