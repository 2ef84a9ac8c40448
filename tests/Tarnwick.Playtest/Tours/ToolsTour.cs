using Tarnwick.Content.Models.Machines;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Playtest.Tours;

/// <summary>The coin collector emptying a washer, the wrench mending a broken one, and litter swept off the floor.</summary>
public static class ToolsTour
{
    private static readonly Vector3 Middle = WalkingTour.MiddleOfTheRoom;
    private static readonly Vector3 Stand = Middle - new Vector3(0f, 0f, 0.6f);
    private static readonly Vector3 Aside = Middle + new Vector3(-3f, 1.5f, -1f);

    public static void Play(Player player)
    {
        Vector3[] litter =
        [
            Middle + new Vector3(-0.9f, 0f, 0.5f), Middle + new Vector3(0.7f, 0f, 0.7f),
            Middle + new Vector3(0.1f, 0f, 0.25f), Middle + new Vector3(-0.3f, 0f, 1.1f),
        ];
        player.StartFrom(new()
        {
            Money = 640,
            Edit = records =>
            {
                records.GetData<TrashData>().Positions = [.. litter];
                records.GetData<QuestData>().CompleteQuest(MobileButtonsSwitcherWidget.CashCleanerQuest);
            },
        });
        SignalsHub.DispatchAsync(new QuestCompletedSignal(MobileButtonsSwitcherWidget.CashCleanerQuest));
        var container = player.See<Container>();
        var (washers, full) = (MachineModels.Washers.Values.ToList(), Middle + new Vector3(-0.55f, 0f, 2f));
        var coins = StandInMachine.Place(container, root => washers[0].Place(root), full, coins: 1840);
        var broken = StandInMachine.Place(container, root => washers[^1].Place(root), full + Vector3.Right * 1.1f, 0, 8f);
        player.See<TeleportHandler>().TeleportImmediate(Stand, Quaternion.Identity, player.See<IPlayer>());
        player.Wait(0.5f);

        player.LookAt(litter[1] + Vector3.Up * 0.05f);
        player.Wait(0.3f);
        player.Photograph("litter on the floor");
        player.While(Shortcut.Interact, () => player.Wait(0.62f));
        player.Photograph("sweeping up");
        player.Wait(1f);
        player.Photograph("swept");

        var aimAtCoins = coins.Owner.Position + new Vector3(0.1f, 0.55f, 0f);
        player.LookAt(aimAtCoins);
        player.Press(Shortcut.SecondAction);
        player.Wait(0.6f);
        player.LookAt(Aside);
        player.LookAt(aimAtCoins);
        player.Photograph("coin collector in hand");
        player.While(Shortcut.Interact, () =>
        {
            player.Wait(2.4f);
            player.Photograph("collecting coins");
        });
        player.Wait(0.2f);
        player.Photograph("coins banked");

        var aimAtBroken = broken.Owner.Position + new Vector3(-0.1f, 0.55f, 0f);
        player.Press(Shortcut.FirstAction);
        player.Wait(0.6f);
        player.LookAt(Aside);
        player.LookAt(aimAtBroken);
        player.Photograph("wrench in hand");
        player.While(Shortcut.Interact, () =>
        {
            player.Wait(2.1f);
            player.Photograph("repairing");
        });
        player.Press(Shortcut.FirstAction);
        player.Wait(0.15f);
        player.Photograph("putting the wrench away");
    }
}
