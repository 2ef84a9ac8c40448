using Tarnwick.Content.Items;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Devices.Roles;
using Tarnwick.Laundry.Equipment.Devices.Views;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Equipment.Trash;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Orders.Tips;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Playtest.Playing;

/// <summary>
/// The first day of a new laundry, step by step, the way a newcomer plays it: each step finds what it needs in the scene by
/// looking around, walks there through the doors, and acts with the keys and the mouse alone. Nothing is bought, placed or
/// paid for behind the game's back; a step that the game refuses leaves things as they were.
/// </summary>
public sealed class TutorialPlayer(Player player)
{
    // The doors are the one way between the street and the shop floor.
    private static readonly Vector3 OutsideTheDoors = new(0f, 0f, -1.6f);
    private static readonly Vector3 InsideTheDoors = new(0f, 0f, 1.4f);

    // Across the shop floor, clear of the counter and of what stands along the walls.
    private const float ShopFloorAisle = 4.2f;
    private const float Pavement = -1.7f;

    // A free stretch of the back wall, tried from the doors outward, for a machine carried in.
    private static readonly float[] BackWallSpots = [-2.2f, -3.0f, -1.4f, 2.2f, 3.0f];

    // Near enough to a spot to reach what stands by it, when something keeps the player from the spot itself.
    private const float CloseEnough = 0.8f;

    // Long enough for a customer to walk in, queue and order.
    private const float CustomerPatience = 240f;

    private readonly HashSet<TrashObject> _outOfReach = [];

    public GameMode Mode => player.See<IGameModeProvider>().CurrentGameMode;

    /// <summary>How many customers were sent off with a confirmed order, fully or in part.</summary>
    public int Served { get; private set; }

    /// <summary>What each step saw and did, for a failing test to tell.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>The boxes lying about in the scene, that the player can pick up.</summary>
    public IReadOnlyList<BoxView> BoxesInSight =>
        [.. Scene.GetAllInChildren<BoxView>().Where(box => box.Owner.IsActive && box.IsInteractable && !box.IsTransfering)];

    private string Clock => player.TextsInSight.FirstOrDefault(text => text.Length == 5 && text[2] == ':') ?? "?";

    /// <summary>Whether the clock on the screen reads that hour or later.</summary>
    private bool IsPast(string hour) => string.CompareOrdinal(Clock, hour) >= 0 && Clock != "?";

    private SceneObject Scene => player.World.Scenes.Active.Root;

    /// <summary>What may pop up while the player waits, by a text it shows, and the button that closes it.</summary>
    public List<(string Shows, string Button)> Closers { get; } = [("New level!", "OK"), ("How to play", "Got it")];

    /// <summary>Told what has popped up, by the text it shows, once it can be read and before it is closed.</summary>
    public Action<string>? Seen { get; set; }

    /// <summary>Waits as a player does, closing what pops up meanwhile once it can be read.</summary>
    /// <param name="seen">What the player makes of it if the wait is in vain.</param>
    public void Await(string what, Func<bool> condition, float withinSeconds, Func<string>? seen = null)
    {
        try
        {
            player.WaitUntil(what, () =>
            {
                CloseWhatPopsUp();
                return condition();
            }, withinSeconds);
        }
        catch (PlaytestException vain) when (seen is not null)
        {
            throw new PlaytestException($"{vain.Message} {seen()}", vain);
        }
    }

    /// <summary>Closes whatever has popped up over the game, one after another, before the next thing is done.</summary>
    public void Settle()
    {
        player.WaitFrames(2);
        for (var closed = 0; CloseWhatPopsUp(); closed++)
        {
            if (closed == 10)
                throw new PlaytestException("Things keep popping up over the game.");
            player.Wait(0.5f);
        }
    }

    /// <summary>Closes one thing that has popped up over the game, if any has; false if there was nothing to close.</summary>
    public bool CloseWhatPopsUp()
    {
        foreach (var (shows, button) in Closers)
        {
            if (!player.Sees(shows))
                continue;

            // It pops up before its button can be pressed.
            player.WaitUntil($"\"{button}\" can be pressed", () => player.CanClick(button), 3f);
            player.Wait(0.5f);
            Seen?.Invoke(shows);
            Notes.Add($"closed \"{shows}\" at {Clock}: {string.Join(" | ", player.TextsInSight.SkipWhile(text => text != shows && !text.Contains(shows, StringComparison.Ordinal)).Take(3))}");
            player.Click(button);
            return true;
        }

        return false;
    }

    // ---- The crate of washing aids

    /// <summary>The steps of the first day from a new game, each with the quest it completes, if any.</summary>
    public IEnumerable<(string Step, Action Play, string? Completes)> FirstDay()
    {
        var washer = MachineItems.Washers[2];
        yield return ("grab the first crate", () => GrabTheCrate(), null);
        yield return ("shelve it", () => ShelveTheCrate(), "PlaceItemAtRack");
        yield return ("bin its box", BinTheBox, "ThrowBoxInTrash");
        yield return ("open the sign", TurnTheSign, "OpenLaundry");
        yield return ("serve three", () => ServeCustomers(3), "ServeCustomers");
        yield return ("serve on to the second level", ServeToTheSecondLevel, null);
        yield return ("buy licence 2", () => BuyLicence(2), "BuyLicence2");
        yield return ("order bleach and a washer", () => Order(("Machines", washer), ("Washing aids", ConsumableItems.Bleach)), null);
        yield return ("place the washer", () =>
        {
            AwaitDelivery(boxes: 2);
            FetchAndPlace(washer);
        }, null);
        yield return ("shelve the bleach and bin its box", () =>
        {
            ShelveTheCrate();
            BinTheBox();
        }, "BuyBleachAndWashingMachine_Licence2");
        yield return ("collect coins", CollectCoins, "UseCashCleaner");
        yield return ("run the day", () => RunTheDay(), null);
        yield return ("close the sign", () => CloseAtClosingTime(), null);
        yield return ("sleep in the car", () => SleepInTheCar(), "EndDay");
    }

    private void ServeToTheSecondLevel()
    {
        while (!Notes.Exists(note => note.StartsWith("closed \"New level!\"", StringComparison.Ordinal)))
            ServeCustomers(1);
    }

    /// <summary>Walks to the first box of washing aids in sight and lifts it.</summary>
    public ConsumablesBoxView GrabTheCrate()
    {
        Settle();
        Await("a box of washing aids lies in sight", () => BoxesInSight.OfType<ConsumablesBoxView>().Any(), 120f);
        var box = BoxesInSight.OfType<ConsumablesBoxView>().OrderBy(box => Distance(box.Owner.Position)).First();
        PickUp(box);
        return box;
    }

    /// <summary>Carries the held box to a shelf with room for what it holds, and puts its goods there one by one.</summary>
    public RackShelfView ShelveTheCrate()
    {
        if (!IsHolding<ConsumablesBoxView>())
            GrabTheCrate();
        var box = Held<ConsumablesBoxView>();
        var shelf = FreeShelfFor(box) ?? throw new PlaytestException(
            "No shelf in sight has room for the box's goods; the shelves hold "
            + string.Join(", ", Scene.GetAllInChildren<RackShelfView>().Select(shelf => $"{shelf.ItemsCount} of {(shelf.Grid.TryPeekItem(out var item) ? item.ItemId : "nothing")}{(shelf.Owner.IsActive ? "" : " (out of sight)")}")));
        GoTo(Before(shelf.Owner, 1.5f));
        player.LookAt(shelf.Owner.Position + new Vector3(0f, 0.12f, 0f) + Facing(shelf.Owner) * 0.1f);
        player.WaitUntil("the box is empty", () =>
        {
            Settle();
            player.Interact();
            return box.ItemsCount == 0;
        });
        return shelf;
    }

    /// <summary>Carries the held box to the trash can on the street and throws it in. Whether the can takes it is the game's call.</summary>
    public void BinTheBox()
    {
        if (!IsHolding<ConsumablesBoxView>())
        {
            var empty = BoxesInSight.OfType<ConsumablesBoxView>().Where(box => box.ItemsCount == 0).MinBy(box => Distance(box.Owner.Position));
            PickUp(empty ?? throw new PlaytestException("No empty box lies in sight."));
        }

        var can = player.Find<TrashCanView>();
        var mouth = can.BoxFlyTarget.Position;
        GoTo(new(mouth.X + 0.9f, 0f, mouth.Z + 1.8f));
        Settle();
        player.LookAt(mouth + Vector3.Down * 0.15f);
        player.Interact();
        player.Wait(1.5f);
    }

    // ---- The door sign, the register and the day

    /// <summary>Walks out to the door sign and turns it, whichever way it shows.</summary>
    public void TurnTheSign()
    {
        Settle();
        StepBack();
        GoTo(OutsideTheDoors);
        player.TurnTheSign();
    }

    /// <summary>Waits until the clock on the screen reads the closing hour, then closes the sign.</summary>
    public void CloseAtClosingTime(string closingHour = "20:00")
    {
        Await($"the clock reads {closingHour}", () => IsPast(closingHour), 600f);

        // The sign shows which way it is turned.
        if (player.See<SignHandler>().IsOpen)
            TurnTheSign();
        else
            Notes.Add($"the sign was closed already at {Clock}");
    }

    /// <summary>Walks to the car, sleeps, and starts the next day from the summary, once it has been read.</summary>
    public void SleepInTheCar(Action? readTheSummary = null)
    {
        Settle();
        GoTo(OutsideTheDoors);
        player.UseTheCar();
        Await("the day's summary shows", () => player.CanClick("Summary/nextDay"), 10f, () =>
            $"The car did not answer; the door sign shows {(player.See<SignHandler>().IsOpen ? "OPEN" : "CLOSED")}.");
        readTheSummary?.Invoke();
        player.StartNextDay();
    }

    /// <summary>Closes the game and comes back to it from the main menu.</summary>
    public void Restart()
    {
        player.Relaunch();
        player.ContinueGame();
    }

    /// <summary>
    /// Steps behind the register and serves customers as they come to the checkout, giving each what the laundry has of what
    /// it asks for, until that many are served. Those the laundry cannot serve at all are refused.
    /// </summary>
    public void ServeCustomers(int count)
    {
        var goal = Served + count;
        while (Served < goal)
        {
            if (Mode != GameMode.CashRegister)
                StepBehindTheRegister();
            WaitForSight("a customer comes to the checkout", "Serve the customer", CustomerPatience);

            // The checkout pops up before it can be read.
            player.Wait(0.8f);
            ServeTheOneAtTheCheckout();
        }
    }

    public void StepBehindTheRegister()
    {
        Settle();
        var register = player.Find<CashRegisterView>();

        // Round the end of the counter, where no queue stands in the way, and up to the register from behind.
        var at = register.Owner.Position;
        if (!IsBehindTheCounter(at))
        {
            GoTo(at + new Vector3(-1.2f, 0f, 1.3f));
            Walk(at + new Vector3(0.7f, 0f, 1.3f));
        }

        Walk(at + new Vector3(0.7f, 0f, 0f));
        player.InteractWith(register.Owner.PointToWorld(new(0f, 1f, 0f)));
        player.WaitUntil("the player stands behind the register", () => Mode == GameMode.CashRegister, 3f);
    }

    /// <summary>Leaves the register by its button, or puts the tool away, for plain walking.</summary>
    public void StepBack()
    {
        if (Mode == GameMode.CashRegister)
        {
            // Whoever steps up to the checkout meanwhile is served first; it may come up over the button as it is pressed.
            for (var tries = 0; tries < 5 && Mode == GameMode.CashRegister; tries++)
            {
                if (player.Sees("Serve the customer"))
                {
                    player.Wait(0.8f);
                    ServeTheOneAtTheCheckout();
                }

                // A page that pops up meanwhile covers the button.
                Settle();
                player.Click("Leave");
                player.Wait(0.5f);
            }
        }
        else if (Mode is GameMode.Repair or GameMode.CashCleaner)
        {
            UseTool(GameMode.Normal);
        }
        else if (Mode != GameMode.Normal)
        {
            throw new PlaytestException($"The player is busy in {Mode}.");
        }

        player.WaitUntil("the player walks freely", () => Mode == GameMode.Normal, 3f);
    }

    private void ServeTheOneAtTheCheckout()
    {
        Settle();
        // One machine for each one wanted, from the models on offer, and each wanted service the laundry has.
        var wanted = Named("Wanted machine").Count;
        foreach (var model in Named("Machine model").Take(wanted))
        {
            if (player.CanClick(model.Name))
                player.Click(model.Name);
        }

        foreach (var service in Named("Wanted service").SelectMany(each => each.GetAllInChildren<Engine.Ui.Label>()).Select(label => label.PlainText).Where(text => text != ""))
        {
            if (player.CanClick(service, near: "Services to give"))
                player.Click(service, near: "Services to give");
        }

        // A page that popped up meanwhile covers the buttons.
        Settle();
        var confirmed = player.CanClick("Confirm");
        Notes.Add($"checkout at {Clock}: {wanted} machine(s) wanted; {(confirmed ? "confirmed" : "refused")}; saw {string.Join(" | ", player.TextsInSight)}");
        player.Click(confirmed ? "Confirm" : "Refuse");
        player.WaitUntil("the checkout closes", () => !player.Sees("Serve the customer"));
        if (confirmed)
            Served++;
    }

    /// <summary>
    /// Keeps the laundry going until the clock reads the hour: serves at the register, and leaves it to sweep up litter, mend
    /// what breaks and empty the tip jar as each is seen.
    /// </summary>
    public void RunTheDay(string untilHour = "20:00")
    {
        while (!IsPast(untilHour))
        {
            if (Mode is not (GameMode.CashRegister or GameMode.Normal))
                StepBack();
            if (Mode != GameMode.CashRegister && !Litter().Any() && Broken() is null && Jar() is not { HasMoney: true })
                StepBehindTheRegister();
            try
            {
                Await("something to attend to", () => IsPast(untilHour) || player.Sees("Serve the customer")
                    || Litter().Any() || Broken() is not null || Jar() is { HasMoney: true }, 600f);
            }
            catch (PlaytestException idle)
            {
                throw new PlaytestException($"{idle.Message} In {Mode}, the screen shows {string.Join(" | ", player.TextsInSight)}");
            }

            if (player.Sees("Serve the customer"))
            {
                player.Wait(0.8f);
                ServeTheOneAtTheCheckout();
            }
            else if (Litter().Any())
            {
                PickUpLitter();
            }
            else if (Broken() is not null)
            {
                RepairABrokenMachine();
            }
            else if (Jar() is { HasMoney: true })
            {
                CollectTips();
            }
        }
    }

    /// <summary>Walks round the counter to the tip jar and empties it into the wallet.</summary>
    public void CollectTips()
    {
        var jar = Jar() ?? throw new PlaytestException("The laundry has no tip jar.");
        StepBack();
        GoTo(jar.InteractionPoint.Position with { Y = 0f });
        player.InteractWith(jar.Owner.Position);
        Await("the jar is empty", () => !jar.HasMoney, 3f);
    }

    // ---- The tablet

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

    // ---- Machines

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
        // From the middle of the room's side, where the floor is clear.
        var at = litter.Owner.Position with { Y = 0f };
        var away = new Vector3(0f, 0f, 3.5f) - at;
        GoTo(at + (away.Length() < 0.1f ? Vector3.Back : away / away.Length()) * 1.2f);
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

    // ---- Getting about

    /// <summary>Walks from wherever the player is to the point, through the doors if it lies on the other side of them.</summary>
    public void GoTo(Vector3 point)
    {
        Settle();
        LeaveTheCounter();
        var isInside = player.Position.Z > 0f;
        if (isInside != point.Z > 0f)
        {
            if (isInside)
            {
                Walk(player.Position with { Z = Math.Max(player.Position.Z, InsideTheDoors.Z) } with { X = player.Position.X });
                Walk(InsideTheDoors);
                Walk(OutsideTheDoors);
            }
            else
            {
                Walk(player.Position with { Z = Pavement });
                Walk(OutsideTheDoors with { Z = Pavement });
                Walk(OutsideTheDoors);
                Walk(InsideTheDoors);
            }
        }
        else if (!isInside)
        {
            Walk(player.Position with { Z = Pavement });
            Walk(point with { Z = Pavement });
        }

        Walk(point);
    }

    /// <summary>Walks straight to the point; someone in the way is waited for to pass, as a player would, a few times.</summary>
    private void Walk(Vector3 point)
    {
        for (var tries = 1; ; tries++)
        {
            try
            {
                player.WalkTo(point);
                return;
            }
            catch (PlaytestException) when (tries < 4)
            {
                // A page that popped up on the way holds the view still until it is put away.
                Notes.Add($"waited for the way to {point} to clear at {Clock}");
                player.Wait(2f);
                Settle();
            }
            catch (PlaytestException) when ((point - player.Position).Flat.Length() < CloseEnough)
            {
                // Pressed against the counter or a machine, a step short of the spot: near enough to reach what is there.
                Notes.Add($"stopped {(point - player.Position).Flat.Length():0.00} m short of {point} at {Clock}");
                return;
            }
        }
    }

    /// <summary>From behind the counter, round its end onto the shop floor.</summary>
    private void LeaveTheCounter()
    {
        if (Scene.GetInChildren<CashRegisterView>() is not { } register)
            return;
        var at = register.Owner.Position;
        if (IsBehindTheCounter(at))
        {
            Walk(at + new Vector3(0.7f, 0f, 1.3f));
            Walk(at + new Vector3(-1.2f, 0f, 1.3f));
        }
    }

    private bool IsBehindTheCounter(Vector3 register) =>
        player.Position.Z > 0f && player.Position.X > register.X + 0.3f && MathF.Abs(player.Position.Z - register.Z) < 1.2f;

    private void PickUp(BoxView box)
    {
        StepBack();
        var last = box.Owner.Position + Vector3.Up;
        player.WaitUntil("the box lies still", () =>
        {
            var still = (box.Owner.Position - last).Length() < 0.001f;
            last = box.Owner.Position;
            return still;
        }, 10f);
        var at = box.Owner.Position;
        GoTo(at.Z < 0f ? new(at.X + 0.4f, 0f, Math.Min(at.Z + 1.4f, -0.9f)) : at + new Vector3(0.4f, 0f, -1.4f));
        for (var tries = 0; tries < 3 && Mode != GameMode.BoxCarrying; tries++)
        {
            Settle();
            player.LookAt(box.Owner.Position + Vector3.Up * 0.2f);
            player.HoldInteract(0.8f);
            player.Wait(0.3f);
            if (Mode != GameMode.BoxCarrying)
                Notes.Add($"the box at {at} did not come up at {Clock}, in {Mode}; the screen shows {string.Join(" | ", player.TextsInSight)}");
        }

        player.WaitUntil($"the box at {box.Owner.Position} is in the hands of the player at {player.Position}, in {Mode}", () => Mode == GameMode.BoxCarrying, 3f);
    }

    private bool IsHolding<T>()
        where T : BoxView => Mode == GameMode.BoxCarrying && Scene.GetAllInChildren<T>().Any(box => box.IsTransfering);

    private T Held<T>()
        where T : BoxView =>
        Mode == GameMode.BoxCarrying && Scene.GetAllInChildren<T>().FirstOrDefault(box => box.IsTransfering) is { } box
            ? box
            : throw new PlaytestException($"The player holds no {typeof(T).Name}.");

    /// <summary>
    /// A shelf that holds the same goods with room to spare, else an empty one meant for anything or for these goods: what the
    /// eye tells. Asking the shelf itself would claim it for the goods.
    /// </summary>
    private RackShelfView? FreeShelfFor(ConsumablesBoxView box)
    {
        if (!box.Grid.TryPeekItem(out var item))
            return null;
        return Scene.GetAllInChildren<RackShelfView>()
            .Where(shelf => shelf.Owner.IsActive && (shelf.SpecificItem is null || shelf.SpecificItem.Id == item.ItemId))
            .Where(shelf => shelf.ItemsCount == 0 || (shelf.Grid.TryPeekItem(out var held) && held.ItemId == item.ItemId && shelf.CalculateAvailableItemsCount(item) > 0))
            .OrderBy(shelf => shelf.ItemsCount == 0 ? 1 : 0)
            .ThenBy(shelf => Distance(shelf.Owner.Position))
            .FirstOrDefault();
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

    private void WaitForSight(string what, string text, float withinSeconds) => Await(what, () => player.Sees(text), withinSeconds);

    private List<SceneObject> Named(string name) =>
        [.. player.World.Ui.ScreenCanvases.SelectMany(canvas => canvas.Owner.GetAllInChildren<Engine.Ui.UiRect>()).Select(rect => rect.Owner).Where(each => each.Name == name && each.IsActive).Distinct()];

    private string NameOf(ItemConfig config) => player.See<ILocalizationAPI>().GetTranslation(config.ItemView.ItemName) ?? config.ItemView.ItemName;

    private float Distance(Vector3 point) => (point - player.Position).Flat.Length();

    private static Vector3 Facing(SceneObject thing) => thing.DirectionToWorld(Vector3.Back) with { Y = 0f };

    private static Vector3 Before(SceneObject thing, float metres) => (thing.Position + (Facing(thing) * metres)) with { Y = 0f };

    private static Vector3 Aside(SceneObject thing, float metres) => thing.DirectionToWorld(Vector3.Right) with { Y = 0f } * metres;
}
