using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Playtest.Playing;

// Machines: placing, collecting, repairing, and the litter round them.
public sealed partial class TutorialPlayer
{
    /// <summary>
    /// Fetches the box of that kind from the bay, carries it onto the shop floor, puts it down, then picks it up again and
    /// unpacks the machine against a free stretch of the back wall.
    /// </summary>
    public Item FetchAndPlace(ItemConfig kind)
    {
        var box = BoxesInSight.OfType<FurnitureBoxView>().FirstOrDefault(box => box.ItemId == kind.Id)
            ?? throw new PlaytestException($"No box of {NameOf(kind)} lies in sight.");
        PickUp(box);
        GoTo(new(-1f, 0f, ShopFloorAisle - 1.2f));
        player.Press(Shortcut.SecondAction);
        player.WaitUntil("the box can be put down", () => Mode == GameMode.BoxPlacing, 3f);
        // Down on the floor ahead; if someone stands there, a little to one side.
        foreach (var x in (ReadOnlySpan<float>)[-1f, -1.8f, -0.2f, -2.6f])
        {
            Settle();
            player.LookAt(new(x, 0f, ShopFloorAisle - 0.2f));
            player.Wait(0.4f);
            player.Interact();
            player.WaitFrames(3);
            if (Mode == GameMode.Normal)
                break;
            Notes.Add($"the floor at {x} did not take the box at {Clock}");
        }

        player.WaitUntil("the box is down", () => Mode == GameMode.Normal, 3f);

        PickUp(box);
        var before = Standing(kind).ToHashSet();
        foreach (var x in BackWallSpots)
        {
            GoTo(new(x, 0f, ShopFloorAisle));
            player.LookAt(new(x, 0f, 6.3f));
            if (Mode == GameMode.BoxCarrying)
                player.Interact();
            player.WaitUntil("the machine shows where it would stand", () => Mode == GameMode.BoxUnpacking, 3f);
            player.Wait(0.4f);
            player.Interact();
            player.WaitFrames(3);
            if (Mode == GameMode.Normal)
                return Standing(kind).Single(item => !before.Contains(item));
        }

        throw new PlaytestException($"No spot along the back wall took the {NameOf(kind)}.");
    }

    /// <summary>Switches to the coin tool and empties a washer that holds coins.</summary>
    public void CollectCoins()
    {
        Await("a washer shows coins", () => Scene.GetAllInChildren<WashingMachineView>().Any(washer => washer.ReceiverDevice.HasMoney), CustomerPatience);
        var washer = Scene.GetAllInChildren<WashingMachineView>().First(washer => washer.ReceiverDevice.HasMoney);
        StepBack();
        GoTo(Before(washer.Owner, 1.4f) + Aside(washer.Owner, 0.3f));
        UseTool(GameMode.CashCleaner);
        player.LookAt(washer.Owner.Position + Vector3.Up * 0.6f);
        player.WaitUntil("the coins are out", () =>
        {
            Settle();
            player.HoldInteract(1.5f);
            return !washer.ReceiverDevice.HasMoney;
        });
        UseTool(GameMode.Normal);
    }

    /// <summary>Switches to the wrench and mends a broken machine until it is whole.</summary>
    public void RepairABrokenMachine(float withinSeconds = CustomerPatience)
    {
        Await("a machine is broken", () => Broken() is not null, withinSeconds);
        var machine = Broken()!;
        StepBack();
        GoTo(Before(machine.Owner, 1.4f) + Aside(machine.Owner, 0.3f));
        UseTool(GameMode.Repair);
        player.LookAt(machine.Owner.Position + Vector3.Up * 0.6f);
        player.WaitUntil("the machine is whole", () =>
        {
            Settle();
            player.HoldInteract(0.5f);
            return ((IRepairable)machine).IsMaxDurability;
        }, withinSeconds: 60f);
        Notes.Add($"mended a machine at {Clock}");
        UseTool(GameMode.Normal);
    }

    /// <summary>Sweeps up the nearest litter on the shop floor.</summary>
    public void PickUpLitter(float withinSeconds = CustomerPatience)
    {
        Await("litter lies on the floor", () => Litter().Any(), withinSeconds);
        var litter = Litter().OrderBy(each => Distance(each.Owner.Position)).First();
        StepBack();
        var at = litter.Owner.Position with { Y = 0f };
        if (!TryToStandBy(at))
        {
            _outOfReach.Add(litter);
            Notes.Add($"could not get to the litter at {at} at {Clock}");
            return;
        }

        for (var tries = 0; tries < 3 && !IsGone() && TryToLookAt(litter.Owner.Position); tries++)
        {
            player.HoldInteract(1.5f);
            player.Wait(0.5f);

            // Litter against a machine: holding the button on the machine lifts it instead, and it is set down again.
            if (Mode == GameMode.Building)
            {
                Notes.Add($"lifted a machine instead of the litter at {at} at {Clock}");
                player.Press(Shortcut.Cancel);
                player.WaitUntil("the machine is back in its place", () => Mode == GameMode.Normal, 3f);
                break;
            }
        }

        if (IsGone())
        {
            Notes.Add($"swept up litter at {Clock}");
            return;
        }

        // Out of reach of the broom from here, as litter under a machine is: left for later.
        _outOfReach.Add(litter);
        Notes.Add($"could not sweep the litter at {at} at {Clock}");

        bool IsGone() => !litter.Owner.IsActive || litter.IsCleaned;
    }

    /// <summary>
    /// Walks to a free spot a broom's length from the point: from the middle of the room's side first, where the floor is most
    /// often clear, else from round about, as litter by the counter or a machine needs. False when every way there is barred.
    /// </summary>
    private bool TryToStandBy(Vector3 point)
    {
        var away = new Vector3(0f, 0f, 3.5f) - point;
        away = away.Length() < 0.1f ? Vector3.Back : away / away.Length();
        foreach (var degrees in (float[])[0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f])
        {
            var spot = point + Vector3.Transform(away, Quaternion.CreateFromAxisAngle(Vector3.Up, degrees * MathF.PI / 180f)) * 1.2f;
            if (!IsRoomToStand(spot))
                continue;
            try
            {
                GoTo(spot);
                return true;
            }
            catch (PlaytestException failure)
            {
                Notes.Add($"could not walk to {spot} at {Clock}: {failure.Message}");
            }
        }

        return false;
    }

    /// <summary>Whether the player's body fits at the spot, clear of everything that stops it.</summary>
    private bool IsRoomToStand(Vector3 spot)
    {
        var body = player.See<IPlayer>().Owner;
        var stoppedBy = body.GetInChildren<CharacterController>()!.CollidesWith;
        List<Collider> found = [];
        player.World.Physics.Overlap(Volume.Sphere(spot + Vector3.Up * 0.9f, 0.4f), found, stoppedBy, Triggers.Ignore);
        return found.TrueForAll(collider => collider.Owner.IsWithin(body));
    }

    /// <summary>
    /// Turns to the point, putting away a page that opened while turning. False when the point cannot be brought under the
    /// crosshair from here, as litter at the player's feet cannot.
    /// </summary>
    private bool TryToLookAt(Vector3 point)
    {
        for (var tries = 0; tries < 3; tries++)
        {
            Settle();
            try
            {
                player.LookAt(point);
                return true;
            }
            catch (PlaytestException failure)
            {
                Notes.Add($"could not look at {point} at {Clock}: {failure.Message}");
            }
        }

        return false;
    }

    private void UseTool(GameMode tool)
    {
        Settle();
        var key = tool switch
        {
            GameMode.Repair => Shortcut.FirstAction,
            GameMode.CashCleaner => Shortcut.SecondAction,
            _ => Mode == GameMode.Repair ? Shortcut.FirstAction : Shortcut.SecondAction,
        };
        if (Mode == tool)
            return;
        player.Press(key);
        player.WaitUntil($"the {tool} tool is in hand", () => Mode == tool, 3f);
    }

    // A broken machine shows it plainly: it stands idle with its wrench sign up.
    private Item? Broken() =>
        Scene.GetAllInChildren<Item>().FirstOrDefault(item => item.Owner.IsActive && item is IRepairable { DurabilityPercent: <= 0f });

    private TipContainerView? Jar() => Scene.GetInChildren<TipContainerView>();

    private IEnumerable<TrashObject> Litter() =>
        Scene.GetAllInChildren<TrashObject>().Where(each => each.Owner.IsActive && !each.IsCleaned && !_outOfReach.Contains(each));

    private IEnumerable<Item> Standing(ItemConfig kind) =>
        Scene.GetAllInChildren<Item>().Where(item => item is not BoxView && item.Owner.IsActive && item.Id == kind.Id);
}
