using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Tools.Selector;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The ring of tools held open on Q: each sector chosen in turn with the mouse and the stick, the coins locked until their
/// lesson is done, and the chosen tool in hand once Q is let go.
/// </summary>
public static class ToolSelectorTour
{
    private static readonly Vector3 Stand = WalkingTour.MiddleOfTheRoom + new Vector3(0f, 0f, -0.6f);
    private static readonly Vector3 Ahead = WalkingTour.MiddleOfTheRoom + new Vector3(-0.6f, 1f, 2.4f);

    public static ToolsSelectorUI Selector(Player player) =>
        player.See<IViewportHandler>().GetWindow<ToolsSelectorUI>() ?? throw new PlaytestException("There is no tool selector.");

    /// <summary>The middle of the sector of that mode, in pixels from the bottom left.</summary>
    public static Vector2 SectorOf(Player player, GameModeType mode) =>
        UiRect.Of(Array.Find(Selector(player).Selectors, each => each.ToolMode == mode)!.Owner).ScreenRect.Center;

    /// <summary>Keeps Q or the left trigger down, waits for the ring to open, and lets go once the player has done the rest.</summary>
    public static void WhileSelecting(Player player, Action meanwhile)
    {
        Action<bool> hold = player.PlaysWith == DeviceKind.Gamepad
            ? isDown => player.Devices.Set(GamepadButton.LeftTrigger, isDown)
            : isDown => player.Devices.Set(Key.Q, isDown);
        hold(true);
        player.WaitUntil("the tool selector opens", () => Selector(player).IsShowed, withinSeconds: 1f);
        meanwhile();
        hold(false);
        player.Wait(0.4f);
    }

    public static void UnlockCoins(Player player)
    {
        player.See<IReadonlyAggregator>().GetData<QuestData>().CompleteQuest(MobileButtonsSwitcherWidget.CashCleanerQuest);
        SignalsHub.DispatchAsync(new QuestCompletedSignal(MobileButtonsSwitcherWidget.CashCleanerQuest));
        player.WaitFrames(2);
    }

    public static void Play(Player player, string language)
    {
        player.Click("Settings/title");
        player.Click("Language");
        player.Click(language);
        player.Click("Close");
        player.StartFrom(new());
        player.See<IServiceHandler>().Add(ServiceEnum.POWDER, 250);
        player.See<TeleportHandler>().TeleportImmediate(Stand, Quaternion.Identity, player.See<IPlayer>());
        player.Wait(0.5f);
        player.LookAt(Ahead);

        WhileSelecting(player, () =>
        {
            player.Photograph("the selector opens on the hand");
            player.MoveMouse(SectorOf(player, GameModeType.COIN_COLLECT));
            player.Wait(0.3f);
            player.Photograph("the coins are locked");
            player.MoveMouse(SectorOf(player, GameModeType.REPAIRING));
            player.Wait(0.3f);
            player.Photograph("the wrench chosen with the mouse");
        });
        player.LookAt(Ahead);
        player.Photograph("the wrench in hand");

        UnlockCoins(player);
        player.PlaysWith = DeviceKind.Gamepad;
        WhileSelecting(player, () =>
        {
            player.Devices.SetSticks(left: new(-0.7f, -0.5f));
            player.Wait(0.3f);
            player.Photograph("the coins chosen with the stick");
            player.Devices.SetSticks();
        });
        player.Photograph("the coin collector in hand");
        player.PlaysWith = DeviceKind.KeyboardAndMouse;

        WhileSelecting(player, () =>
        {
            player.MoveMouse(SectorOf(player, GameModeType.BUILDING));
            player.Wait(0.3f);
            player.Photograph("the hand chosen");
        });
        player.Photograph("the tool put away");
    }
}
