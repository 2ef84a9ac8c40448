/*
 * Checks by intersecting screen rectangles that parts of the HUD do not cover each other: a toast
 * against two plates, the shown panels in pairs, and the arrow of an off-screen beacon against
 * those panels. The tests start a player at a given resolution, bring the parts up, wait for the
 * layout to settle and only then measure. Panels and arrow are measured through HudSight, by what
 * they draw; the toast and its two plates by their UiRect alone. Litter and StepBehindTheRegister
 * put the game into the states that bring up the warning and the register's button.
 */
using Tarnwick.Content.Items;
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Laundry.Hud.Tutorial.Hud;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Laundry.Player.Body;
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

        // Guards the comparison below: with no countdown on screen the toast would be clear of it
        // without proving anything.
        Assert.True(player.Sees("Delivery in"));
        // The content may hold inactive children as well, so the first active one is taken for the
        // toast just shown.
        var toast = UiRect.Of(toasts.ParentContent.Children.First(each => each.IsActive)).ScreenRect;
        foreach (var plate in (string[])["Energy", "Delivery"])
        {
            var rect = UiRect.Of(player.World.Scenes.Active.Root.GetAllInChildren<UiRect>().First(each => each.Owner.Name == plate).Owner).ScreenRect;
            Assert.True(toast.Intersection(rect).IsEmpty, $"The toast at {toast} covers the {plate} plate at {rect}.");
        }
    }

    // In a tutorial quest with its "?" and its key, litter on the floor and goods on their way, every panel is up at once.
    [Theory]
    [InlineData(1024, 600, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 600, true)]
    [InlineData(1280, 720, true)]
    public void NoTwoPanelsOfTheHudCoverEachOtherInPlayNorAtTheRegister(int width, int height, bool isAtTheRegister)
    {
        using var player = new Player(new() { Display = new() { Resolution = new(width, height) } });
        // The tutorial runs only in the cases away from the register, which is why the expected
        // panels differ: "Question" and "Quest" there, "Leave register" here.
        player.StartFrom(new() { StartsTutorial = !isAtTheRegister, Deliveries = [[ConsumableItems.Bleach]], Edit = Litter });
        if (!isAtTheRegister)
            player.ReadTheFirstPage();
        var hud = player.See<InGameWindow>();
        if (isAtTheRegister)
            StepBehindTheRegister(player, hud);
        player.Wait(1f);

        var panels = player.HudPanels;
        string[] expected = isAtTheRegister ? ["Laundry", "Litter warning", "Delivery", "Leave register"] : ["Laundry", "Litter warning", "Delivery", "Question", "Quest"];
        // HudSight names a panel "Parent/Name"; the part after the last slash is what the expected
        // names are held against, by prefix. Further panels may be up too, and they take part in
        // the overlap check as well.
        var names = panels.Select(panel => panel.Name.Split('/')[^1]).ToList();
        Assert.True(
            expected.All(name => names.Any(shown => shown.StartsWith(name, StringComparison.Ordinal))),
            $"Of {string.Join(", ", expected)} the HUD shows only {string.Join(", ", names)}.");
        foreach (var (first, i) in panels.Select((panel, i) => (panel, i)))
        {
            // Starting after the first panel compares each pair once and no panel with itself:
            // four panels make six pairs.
            foreach (var second in panels.Skip(i + 1))
                Assert.True(first.Area.Intersection(second.Area).IsEmpty, $"{first.Name} at {first.Area} and {second.Name} at {second.Area} overlap.");
        }
    }

    // A beacon to each side of the view and a little above or below eye level pins its arrow to the edge of the screen.
    [Theory]
    [InlineData(1024, 600, -1f, 0.7f)]
    [InlineData(1024, 600, -1f, 0.35f)]
    [InlineData(1280, 720, -1f, 0.7f)]
    [InlineData(1280, 720, -1f, 0.4f)]
    [InlineData(1280, 720, -1f, -0.3f)]
    [InlineData(1280, 720, 1f, 0.45f)]
    [InlineData(1280, 720, 1f, -0.3f)]
    public void AnArrowAtTheEdgeNeverLiesUnderTheQuestsNorAnyPanel(int width, int height, float side, float rise)
    {
        using var player = new Player(new() { Display = new() { Resolution = new(width, height) } });
        player.StartNewGameAndReadTheFirstPage();
        var eyes = player.Eyes.Position;
        // With side -1 and rise 0.7 the target stands at (-6, 4.2, 1) from the eyes, so it is much
        // further to the side than along the z axis.
        var target = player.World.Scenes.Active.Root.AddChild("Target", eyes + new Vector3(side * 6f, rise * 6f, 1f));
        Beacons.Beacon(target, "Beacon", Vector3.Zero).SetActive(true);
        // Looking at a point on eye level keeps the view flat, so that rise alone decides how high
        // the arrow sits.
        player.LookAt(eyes + Vector3.Forward * 5f);
        player.Wait(0.5f);

        var marker = player.World.Scenes.Active.Root.GetAllInChildren<WaypointMarkerUI>().Single(each => each.WorldMarker?.Owner.Parent == target);
        // If the beacon were in view its marker would not be pinned to the edge, and the case
        // would test something else.
        Assert.True(marker.OutOfScreen);
        var arrow = HudSight.Drawn(marker.Owner)!.Value;
        var quests = player.World.Scenes.Active.Root.GetAllInChildren<QuestItemWidget>().Where(each => each.Owner.IsActive).ToList();
        Assert.NotEmpty(quests);
        foreach (var (name, area) in player.HudPanels)
            Assert.True(arrow.Intersection(area).IsEmpty, $"The arrow at {arrow} lies under {name} at {area}.");
    }

    /// <summary>
    /// Five pieces lie 0.4 apart from x = -1 to x = 0.6, one more than the four that bring up the
    /// warning in HudTests.
    /// </summary>
    private static void Litter(IReadonlyAggregator records) =>
        records.GetData<TrashData>().Positions = [.. Enumerable.Range(0, 5).Select(piece => new Vector3(-1f + (0.4f * piece), 0f, 3f))];

    private static void StepBehindTheRegister(Player player, InGameWindow hud)
    {
        var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!.Owner;
        // Both points are given in the register's own space, so they hold wherever it stands and
        // however it is turned. The look comes after the teleport, because the direction depends
        // on where the player stands, and Interact comes last, since it needs the register in
        // view.
        player.See<TeleportHandler>().TeleportImmediate(register.PointToWorld(new(-1.1f, 0f, -1.4f)), register.Rotation, player.See<IPlayer>());
        player.Wait(0.3f);
        player.LookAt(register.PointToWorld(new(0.25f, 0.6f, 0f)));
        player.Wait(0.3f);
        player.Interact();
        player.WaitUntil("the player is at the register", () => hud.LeaveCashRegisterButton.Owner.IsActive);
    }
}
