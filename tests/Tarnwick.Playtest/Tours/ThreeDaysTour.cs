/*
 * Plays a new game from the main menu through three in-game days and photographs each sight on the
 * way. The public Play wraps the private one, so that a failure carries the walk's latest notes
 * with it. All the helpers share one list, spoilt: Look adds a message to it when a picture fails,
 * and the private Play throws them together at the very end. The language must be set in the menu
 * before the game is started, and the trip to the menu must end with the game continued, as day 2
 * is played straight after it.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>
/// The first three days of a new laundry as a newcomer plays them, in any language: the tutorial's steps, the register, the
/// tablet's pages and the naming, each evening's summary, and a trip to the main menu and back. A picture is taken at each
/// moment the player stops to look; a text that does not show whole is told at the end, so that one run shows every sight.
/// </summary>
public static class ThreeDaysTour
{
    /// <summary>
    /// Each entry is both the text clicked and the end of the picture's name, so "Rooms" gives
    /// "tablet Rooms". The entries stay English whatever language is played.
    /// </summary>
    private static readonly string[] TabletPages = ["Washing aids", "Machines", "Shelving", "Furnishings", "Warehouse", "Licences", "Rooms"];

    public static void Play(Player player, string language, string code)
    {
        // Made outside the try, so that the catch can still read the notes taken up to the
        // failure.
        var walk = new TutorialPlayer(player);
        try
        {
            Play(player, walk, language, code);
        }
        catch (PlaytestException failure)
        {
            // The last twelve notes are added to the message and the first exception is kept
            // inside the new one. The list of spoilt sights thrown at the end of the run passes
            // through here too.
            throw new PlaytestException($"{failure.Message}{Environment.NewLine}The player's notes: {string.Join(Environment.NewLine, walk.Notes.TakeLast(12))}", failure);
        }
    }

    private static void Play(Player player, TutorialPlayer walk, string language, string code)
    {
        List<string> spoilt = [];
        // Set before the walk does anything, so that a pop-up it reports is photographed into the
        // same list as the other sights.
        walk.Seen = shows => Look(player, spoilt, $"pop-up {shows}");

        if (code != "en")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click(language);
            player.Click("Close");
            // Set only once the settings are closed; the clicks that choose the language are made
            // before the new reading applies.
            player.Reads = Reading.In(code);
        }

        player.Wait(0.5f);
        Look(player, spoilt, "main menu");
        player.StartNewGame();
        player.WaitUntil("the first page shows", () => player.CanClick("Tutorial/gotIt"));
        player.Wait(0.6f);
        Look(player, spoilt, "first page");
        player.ReadTheFirstPage();
        player.Wait(1f);
        Look(player, spoilt, "arrival");

        // A step is done by calling its play, so each case has to call it or do the step's work
        // itself. Steps are told apart by their exact text: one that is renamed falls to the
        // default, still played but without its extra pictures.
        foreach (var (step, play, _) in walk.FirstDay())
        {
            switch (step)
            {
                case "serve three":
                    walk.StepBehindTheRegister();
                    player.Wait(0.5f);
                    Look(player, spoilt, "behind the register");
                    walk.Await("a customer comes to the checkout", () => player.Sees("Serve the customer"), 240f);
                    player.Wait(0.8f);
                    Look(player, spoilt, "checkout");
                    walk.Settle();
                    Look(player, spoilt, "checkout read");
                    play();
                    break;
                case "run the day":
                    LeafTheTablet(player, walk, spoilt);
                    play();
                    break;
                case "sleep in the car":
                    // The step's own play is not called here; the walk sleeps directly, so that it
                    // can be handed the action that photographs the summary.
                    walk.SleepInTheCar(() => ReadTheSummary(player, spoilt, day: 1));
                    break;
                default:
                    play();
                    break;
            }

            player.Wait(0.5f);
            Look(player, spoilt, step);
        }

        TripToTheMenu(player, spoilt);
        // Runs for days 2 and 3. The last morning photographed is therefore "day 4 morning".
        for (var day = 2; day <= 3; day++)
        {
            walk.TurnTheSign();
            player.Wait(0.5f);
            Look(player, spoilt, $"day {day} opened");
            // The day is run in two parts: up to 13:00 for a picture, then on from there by the
            // second call.
            walk.RunTheDay(untilHour: "13:00");
            Look(player, spoilt, $"day {day} at noon");
            walk.RunTheDay();
            walk.CloseAtClosingTime();
            player.Wait(0.5f);
            Look(player, spoilt, $"day {day} closed");
            // A for loop has one variable for all its rounds, so the lambda gets a copy that the
            // next day++ cannot change.
            var today = day;
            walk.SleepInTheCar(() => ReadTheSummary(player, spoilt, today));
            player.Wait(0.5f);
            Look(player, spoilt, $"day {day + 1} morning");
        }

        // Thrown only after the third day, one message to a line; with an empty list the tour ends
        // quietly.
        if (spoilt.Count > 0)
            throw new PlaytestException(string.Join(Environment.NewLine, spoilt));
    }

    // Every page of the tablet once, and the laundry named from it.
    private static void LeafTheTablet(Player player, TutorialPlayer walk, List<string> spoilt)
    {
        walk.StepBack();
        walk.Settle();
        player.Press(Shortcut.Tablet);
        player.Wait(0.8f);
        foreach (var page in TabletPages)
        {
            player.Click(page);
            player.Wait(0.6f);
            Look(player, spoilt, $"tablet {page}");
        }

        player.Click("Laundry name");
        player.Wait(1f);
        Look(player, spoilt, "naming");
        // The name is typed but not yet confirmed, so that the filled window can be photographed
        // before it closes.
        NamingTour.Rename(player, "Spin City");
        player.Wait(0.5f);
        Look(player, spoilt, "naming typed");
        player.Click("Naming/confirm");
        player.Wait(1f);
        Look(player, spoilt, "named");
        walk.Settle();
    }

    private static void ReadTheSummary(Player player, List<string> spoilt, int day)
    {
        player.Wait(1f);
        Look(player, spoilt, $"day {day} summary");
    }

    /// <summary>
    /// Pauses, leaves to the menu and comes back through the saved game, which the remaining days
    /// are then played in.
    /// </summary>
    private static void TripToTheMenu(Player player, List<string> spoilt)
    {
        player.Press(Key.Escape);
        player.Wait(0.5f);
        Look(player, spoilt, "pause");
        player.LeaveToMenu();
        player.Wait(0.5f);
        Look(player, spoilt, "menu with a save");
        player.ContinueGame();
        player.Wait(1f);
        Look(player, spoilt, "continued");
    }

    /// <summary>
    /// Only a PlaytestException from the picture itself is put off until the end. A click or a wait
    /// that fails elsewhere still stops the run at once.
    /// </summary>
    private static void Look(Player player, List<string> spoilt, string sight)
    {
        try
        {
            player.Photograph(sight);
        }
        catch (PlaytestException fault)
        {
            spoilt.Add(fault.Message);
        }
    }
}
