using Tarnwick.Content.Balance;
using Tarnwick.Content.Phrases;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The bank and the bills on the tablet, on the sixth morning: the starter loan running, the growth loan on offer with a
/// longer term chosen, the expansion loan still locked; then the open bills, the oldest overdue and the warning of eviction;
/// and the next morning, with the news of its bills.
/// </summary>
public static class MoneyTour
{
    /// <param name="language">As the settings list it: "English", or a name such as "German (Deutsch)".</param>
    public static void Play(Player player, string language = "English")
    {
        if (language != "English")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click(language);
            player.Click("Close");
            player.Reads = Reading.In(Languages.All.Single(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code);
        }

        player.StartFrom(new()
        {
            Day = 6,
            Level = 4,
            Money = 640,
            Rooms = [RoomsForSale.Left.RoomID],
            Edit = records =>
            {
                records.GetData<CreditData>().Loans = [new(Guid.Parse(Bank.Starter.GUID), 7, 3)];
                records.GetData<InvoiceData>().Invoices =
                [
                    new(Purpose.Rent, 3, 2, Amount: 50, Group: -1),
                    new(Purpose.Electricity, 3, 4, Amount: 26, Group: -1),
                    new(Purpose.Credit, 3, 4, Amount: 63, Group: Bank.Starter.ID),
                    new(Purpose.Rent, 3, 5, Amount: 50, Group: -1),
                    new(Purpose.Credit, 3, 5, Amount: 63, Group: Bank.Starter.ID),
                ];
            },
        });
        player.Press(Shortcut.Tablet);
        player.Wait(1f);
        player.Click("Loans");
        player.Wait(0.6f);
        player.Click("Plus", near: "Growth loan");
        player.Click("Plus", near: "Growth loan");
        player.Wait(0.5f);
        player.Photograph("tablet loans");
        player.Scroll(-6f);
        player.Wait(0.5f);
        player.Photograph("tablet loans locked");

        player.Click("Bills");
        player.Wait(0.8f);
        player.Photograph("tablet bills");

        player.Click("Close");
        player.Wait(0.6f);
        var clock = player.See<IDayCirculHandler>();
        clock.RestoreTimer(clock.SecondsInDay);
        player.WaitFrames(2);
        player.See<CarHandler>().TrySleep();
        player.StartNextDay();
        player.Photograph("morning bills");
    }
}
