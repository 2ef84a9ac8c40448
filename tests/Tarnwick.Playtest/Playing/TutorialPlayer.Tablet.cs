using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Player.Input.Desktop;

namespace Tarnwick.Playtest.Playing;

// The tablet: licences, orders and the deliveries they bring.
public sealed partial class TutorialPlayer
{
    /// <summary>Opens the tablet on the licences page and buys the licence of that number.</summary>
    public void BuyLicence(int number)
    {
        OpenTablet("Licences");
        player.Click("Buy", near: $"Licence {number}");
        player.Wait(0.5f);
        CloseTablet();
    }

    /// <summary>
    /// Puts each item in the cart from its page of the tablet, and orders the lot. While the wallet is short of the cart's
    /// total, the cart waits, and customers are served and their tips taken to earn the rest.
    /// </summary>
    public void Order(params (string Page, ItemConfig Config)[] items)
    {
        OpenTablet();
        foreach (var (page, config) in items)
        {
            player.Click(page);
            player.Wait(0.3f);
            player.Click("Add", near: NameOf(config));
        }

        for (var served = 0; !player.CanClick("Order"); served++)
        {
            if (served == 20)
                throw new PlaytestException($"Twenty customers later the cart still cannot be ordered: {string.Join(" | ", player.TextsInSight)}");
            Notes.Add($"the wallet is short of the cart at {Clock}: {string.Join(" | ", player.TextsInSight.SkipWhile(text => text != "Cart"))}");
            CloseTablet();
            ServeCustomers(1);
            if (Jar() is { HasMoney: true })
                CollectTips();
            OpenTablet();
        }

        player.Click("Order");
        player.Wait(0.5f);
        CloseTablet();
    }

    /// <summary>Waits for the next delivery to land in the bay, without spending anything on hurrying it.</summary>
    public void AwaitDelivery(int boxes = 1, float withinSeconds = 300f)
    {
        var before = BoxesInSight.Count;
        Await("the delivery lands", () => BoxesInSight.Count >= before + boxes, withinSeconds);
        player.Wait(1.5f);
    }

    private void OpenTablet(string? page = null)
    {
        Settle();
        if (!IsTabletOpen)
        {
            StepBack();
            player.Press(Shortcut.Tablet);
            player.Wait(0.6f);
        }

        if (page is null)
            return;
        player.Click(page);
        player.Wait(0.3f);
    }

    /// <summary>Closes the tablet, unless what was done in it has closed it already.</summary>
    private void CloseTablet()
    {
        Settle();
        if (IsTabletOpen)
            player.Click("Close");
        player.Wait(0.6f);
    }

    // Its tabs show along its side while it is open.
    private bool IsTabletOpen => player.Sees("Warehouse") && player.CanClick("Close");
}
