/*
 * Forces the HUD through one session and photographs it: the morning, toasts and money, the status
 * panes, two level-ups and the summary that ends the day. Play picks the language before it starts
 * the session, then runs ShowNotices, ShowPanes and ShowLevels in that order. They share the one
 * running game, so money, experience and anything left on screen carry over from one to the next.
 * Most sights are brought about by calling the game's handlers directly, and each photograph is
 * taken through Stop.
 */
using Tarnwick.Content.Balance;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Screens.Hud;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Game.Days.Clock;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Laundry.Hud.Popups;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>Everything that is drawn over the world during a day, in any language.</summary>
public static class HudTour
{
    /// <summary>
    /// The language is clicked by its caption in the settings, so it has to be spelt as listed
    /// there, such as "German (Deutsch)".
    /// </summary>
    public static void Play(Player player, string language)
    {
        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Click("Close");
        player.StartFrom(new() { Day = 3, Money = 1280, Level = 2, Experience = 110 });

        player.See<CarHandler>().TrySleep();
        Stop(player, "morning");
        player.See<SignHandler>().ToggleState(true);
        player.See<NameWrapper>().SetNewName("Suds & Bubbles");

        player.WalkTo(Vector3.Lerp(player.Position, WalkingTour.BeforeTheDoors, 0.6f));
        player.LookAt(SitePlan.Entrance + Vector3.Up * 2.2f);
        ShowNotices(player);

        player.WalkTo(WalkingTour.BeforeTheDoors);
        player.WalkTo(SitePlan.Entrance + Vector3.Forward * 1.5f);
        player.LookAt(WalkingTour.MiddleOfTheRoom + Vector3.Up);
        ShowPanes(player);
        ShowLevels(player);

        // Moves the clock on to the full length of the day, so that the same TrySleep call that
        // was made in the morning now leads to the summary. The short wait lets the game run with
        // the new time before the call.
        player.See<IDayCirculHandler>().RestoreTimer(WorkingDay.Hours.RealTimeSecondsInDay);
        player.Wait(0.1f);
        player.See<CarHandler>().TrySleep();
        Stop(player, "summary", after: 1.5f);
    }

    private static void ShowNotices(Player player)
    {
        var toasts = player.World.Scenes.Active.Root.GetAllInChildren<NoticeManager>().Single();
        // Only the order notices are picked from the list. No time passes between them and the two
        // money changes below, so one photograph catches them together.
        foreach (var config in ToastScreen.OrderNotices.OfType<OrderNoticeConfig>())
            toasts.ShowNotice(new(config.Title, config.Description));
        player.See<ILocalWalletHandler>().AddIncome(new(Transaction.Coins(340), OperationType.INCOME));
        player.See<IPurchaseService>().TryPurchase(new(Transaction.Coins(85), OperationType.ITEM_BUY));
        Stop(player, "toasts and money");
        player.Wait(3f);

        player.See<BigNotificationHandler>().ShowNotificationBig("");
        Stop(player, "new task", after: 1f);
        player.Wait(1f);
    }

    private static void ShowPanes(Player player)
    {
        // The one machine fills both the label and the repair pane. It is kept in a local because
        // HideInfo has to be given the machine that was shown.
        var machine = new SampleMachine(coins: 48, durability: 65f);
        var product = player.See<InGameWindow>().DisplayProductStatus;
        player.See<IDisplayTextLabelHandler>().ShowInfo(machine);
        player.See<IRepairStatusHandler>().Show(machine);
        product.Preview(SampleItems.Product(Palette.Mint));
        Stop(player, "status panes");

        // Clears all three panes, so that none of them is left in the level photographs that
        // follow.
        player.See<IDisplayTextLabelHandler>().HideInfo(machine);
        player.See<IRepairStatusHandler>().Hide();
        product.Preview(null);
    }

    private static void ShowLevels(Player player)
    {
        var (rank, popup) = (player.See<RankWrapper>(), player.See<NewLevelPopUp>());
        // Adds just what is missing to the next rank, so this step does not depend on the
        // experience the session started with.
        rank.AddExperience(rank.GetExperienceToNextRank());
        popup.NewItemsGroup.SetActive(true);
        AddCell().SetData(Licenses.All[0]);
        AddCell().SetData(SampleItems.Product(Palette.Mint));
        AddCell().SetData(SampleItems.Product(Palette.Coral, isDryer: true));
        Stop(player, "new level", after: 0.8f);
        Stop(player, "new level, later", after: 4f);
        player.Press(Key.Enter);
        player.Wait(0.5f);

        // A sum meant to overshoot whatever ranks remain, for the popup of the last level.
        rank.AddExperience(1_000_000);
        Stop(player, "last level", after: 1.5f);
        player.Click("Level/ok");

        // Takes a cell from the pool and hangs it under the popup's content point; the caller then
        // fills it with a licence or a product.
        CellUnblockedContentView AddCell() =>
            player.See<IPrefabPool>().Spawn(popup.PrefabCell, popup.PointCreateContent).Require<CellUnblockedContentView>();
    }

    /// <summary>
    /// Waits before the photograph, not after it, so that whatever the caller has just set off has
    /// time to appear.
    /// </summary>
    private static void Stop(Player player, string sight, float after = 0.6f)
    {
        player.Wait(after);
        player.Photograph(sight);
    }
}
