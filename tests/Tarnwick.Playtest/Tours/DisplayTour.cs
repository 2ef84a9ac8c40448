using Tarnwick.Content.Items;
using Tarnwick.Content.Phrases;
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// What the display shows, in any language: the HUD in play with every panel up and an edge arrow beside the quests; then in
/// the busy laundry the label of the washer under the dryer, a washer being placed, the register from behind its counter, the tablet's pages and
/// its reopening on the page shown last, and the pause menu come back from the settings by the keys.
/// </summary>
public static class DisplayTour
{
    public static readonly Vector3 StackedWasher = new(-3.2f, 0f, 6.5f);
    public static readonly Vector3 LastWasher = new(-1.6f, 0f, 6.5f);

    /// <param name="language">As the settings list it: "English", or a name such as "German (Deutsch)".</param>
    public static void Play(Player player, string language)
    {
        if (language != "English")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click(language);
            player.Click("Close");
            player.Reads = Reading.In(Languages.All.Single(each => language.StartsWith(each.EnglishName, StringComparison.Ordinal)).Code);
        }

        // Everything at once: a quest of the tutorial with its "?", litter on the floor and goods on their way.
        player.StartFrom(new()
        {
            StartsTutorial = true,
            Deliveries = [[ConsumableItems.Bleach]],
            Edit = records => records.GetData<TrashData>().Positions = [.. Enumerable.Range(0, 5).Select(piece => new Vector3(-1f + (0.4f * piece), 0f, 3f))],
        });
        player.ReadTheFirstPage();
        ShowEdgeArrow(player);

        BusyLaundryFolder.ContinueIn(player);
        StandAt(player, new(-0.4f, 0f, 3.6f), 0f);
        ShowStackedLabel(player);
        ShowPlacing(player);
        ShowRegister(player);
        ShowTablet(player);
        ShowPauseAfterSettings(player);
    }

    // A beacon up and to the left of the view pins its arrow to the left edge, where the quests are.
    private static void ShowEdgeArrow(Player player)
    {
        var target = player.World.Scenes.Active.Root.AddChild("Up on the left", player.Eyes.Position + new Vector3(-6f, 4f, 0.5f));
        var beacon = Beacons.Beacon(target, "Beacon", Vector3.Zero);
        beacon.SetActive(true);
        player.LookAt(player.Eyes.Position + Vector3.Forward * 4f);
        player.Wait(0.6f);
        player.Photograph("display in play, an arrow beside the quests");
        target.Destroy();
    }

    private static void ShowStackedLabel(Player player)
    {
        player.LookAt(StackedWasher + new Vector3(0f, 1f, 0f));
        player.Wait(0.5f);
        player.Photograph("display stacked washer label");
        StandAt(player, new(-1.6f, 0f, 4.4f), -35f);
        player.LookAt(StackedWasher + new Vector3(0f, 1f, 0f));
        player.Wait(0.5f);
        player.Photograph("display stacked washer label from the side");
    }

    private static void ShowPlacing(Player player)
    {
        player.LookAt(LastWasher + Vector3.Up * 0.5f);
        player.HoldInteract(0.8f);
        player.WaitUntil("the washer is in hand", () => player.CanPress(Shortcut.Cancel), withinSeconds: 2f);
        player.LookAt(new(0.2f, 0f, 5.4f));
        player.Wait(0.5f);
        player.Photograph("display placing a washer");
        player.Press(Shortcut.Cancel);
        player.Wait(0.6f);
    }

    private static void ShowRegister(Player player)
    {
        var register = player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!.Owner;
        player.See<TeleportHandler>().TeleportImmediate(
            register.PointToWorld(new(-1.1f, 0f, -1.4f)), register.Rotation, player.See<IPlayer>());
        player.Wait(0.3f);
        player.LookAt(register.PointToWorld(new(0.25f, 0.6f, 0f)));
        player.Wait(0.3f);
        player.Interact();
        player.Wait(1.2f);
        player.Photograph("display at the register");
        player.Press(Shortcut.Cancel);
        player.Wait(0.6f);
        if (player.CanPress(Shortcut.Cancel))
            player.Press(Shortcut.Cancel);
        player.Wait(0.6f);
    }

    private static void ShowTablet(Player player)
    {
        player.Press(Shortcut.Tablet);
        player.Wait(1f);
        player.Photograph("display tablet opened");
        foreach (var page in (string[])["Machines", "Warehouse", "Licences", "Rooms"])
        {
            player.Click(page);
            player.Wait(0.6f);
            player.Photograph($"display tablet {page.ToLowerInvariant()}");
        }

        player.Click("Coral room");
        player.Click("Open this room");
        player.Wait(0.6f);
        player.Photograph("display tablet rooms, one bought");

        player.Click("Warehouse");
        player.Press(Key.Escape);
        player.Wait(1f);
        player.Press(Shortcut.Tablet);
        player.Wait(1f);
        player.Photograph("display tablet reopened");
        player.Press(Key.Escape);
        player.Wait(1f);
    }

    private static void ShowPauseAfterSettings(Player player)
    {
        player.Press(Key.Escape);
        player.Wait(0.8f);
        player.Click("Settings", near: "Continue");
        player.Wait(0.8f);
        player.Press(Key.Escape);
        player.Wait(1f);
        player.Photograph("display pause after the settings");
        player.Press(Key.Escape);
        player.Wait(0.6f);
    }

    private static void StandAt(Player player, Vector3 position, float yaw)
    {
        player.See<TeleportHandler>().TeleportImmediate(position, Quaternion.FromEuler(0f, yaw, 0f), player.See<IPlayer>());
        player.Wait(0.3f);
    }
}
