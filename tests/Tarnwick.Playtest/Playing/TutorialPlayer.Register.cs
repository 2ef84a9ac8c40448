using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Sign;

namespace Tarnwick.Playtest.Playing;

// The door sign, the register and the day.
public sealed partial class TutorialPlayer
{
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
}
