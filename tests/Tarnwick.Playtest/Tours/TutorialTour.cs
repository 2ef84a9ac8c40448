/*
 * Leafs through a tutorial kit by keyboard, fills the quest list from a small quest system of its
 * own, and opens the kit again from a question button. The same pop-up is passed from Play to the
 * helpers, and each closes it with Escape before the next thing is shown. In English the remaining
 * kits are leafed too, with a picture of every page.
 */
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Quests;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui.Controls;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Hud.Tutorial.Popup;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>A tutorial's pages in the real window, leafed by the keys, and then the quest list with two quests.</summary>
public static class TutorialTour
{
    /// <summary>
    /// The phrases of the two sample quests, looked up by the title and step keys given to Quest; a
    /// key that is not here yields null.
    /// </summary>
    private static readonly Dictionary<string, string> Texts = new()
    {
        ["tour/stock"] = "Stock the shelf",
        ["tour/stock/grab"] = "Hold the left mouse button on the crate by the door",
        ["tour/stock/shelve"] = "Put the goods on the shelf: {0}/{1}",
        ["tour/open"] = "Open the laundry",
        ["tour/open/sign"] = "Flip the sign by the door",
    };

    /// <summary>
    /// The pages are counted from zero while the pictures are named from one, so 0 gives "page 1".
    /// With none given, every page is still leafed but not photographed.
    /// </summary>
    public static void Play(Player player, string language, params int[] pages)
    {
        if (language != "English")
        {
            player.Click("Settings/title");
            player.Click("Language");
            player.Click(language);
            player.Click("Close");
        }

        player.StartFrom(new());
        player.Wait(0.5f);
        var popup = player.See<TutorialPopUp>();
        popup.ShowTutorial(TutorialKits.Movement);
        for (var page = 0; page < TutorialKits.Movement.Content.Count; page++)
        {
            player.Wait(0.6f);
            if (pages.Contains(page))
                player.Photograph($"page {page + 1}");
            // Pressed after the last page as well; the Escape below then makes sure the pop-up is
            // closed.
            player.Press(Key.RightArrow);
        }

        player.Press(Key.Escape);
        player.Wait(0.5f);
        ShowQuests(player);
        AskAgain(player, popup);
        // The other kits are shown for English only, which keeps the runs in other languages
        // short.
        if (language == "English")
            ShowOtherKits(player, popup);
    }

    private static void ShowQuests(Player player)
    {
        // Separate from the game's own quests: it knows just the two given here, and its only
        // language is "EN", whatever the game is played in.
        var system = new QuestSystem(new Dictionary<string, Func<string, string?>>
        {
            ["EN"] = key => Texts.GetValueOrDefault(key),
        });
        // Subscribed before the first quest is given, so that this change already reaches the list
        // on the screen through the signal.
        system.Journal.TrackedChanged += quests => SignalsHub.DispatchAsync(new UpdateQuestsListSignal(quests));
        // The step "shelve" waits for "Shelved" three times and "grab" for its own name once. The
        // single message sent next therefore counts one of three for the first and leaves the
        // other untouched.
        system.Journal.Give(Quest("tour/stock", ("grab", "tour/stock/grab", 1), ("shelve", "tour/stock/shelve", 3)));
        system.Messages.Send(null, "Shelved");
        system.Journal.Update();
        player.Wait(1.5f);
        // Given after the first has had time to show, so that the picture has both quests in the
        // list.
        system.Journal.Give(Quest("tour/open", ("sign", "tour/open/sign", 1)));
        system.Journal.Update();
        player.Wait(1.5f);
        player.Photograph("quest list");
    }

    // As the tutorial's driver does: the button beside the list opens the last kit again.
    private static void AskAgain(Player player, TutorialPopUp popup)
    {
        var scene = player.World.Scenes.Active;
        var holder = scene.Container.Instantiate(new Template("Question", root => QuestionButtons.QuestionButton(root)), scene.Root);
        // Inactive children are searched too, because the button is switched on only after its
        // click has been given something to do.
        var button = holder.GetInChildren<Button>(includeInactive: true)!;
        button.Clicked += () => popup.ShowTutorial(TutorialKits.Movement);
        button.Owner.SetActive(true);
        player.Wait(0.5f);
        player.Photograph("question button");
        // Asks by the key H and not by a click, so the picture after it shows that the key opens
        // the kit again.
        player.Press(Key.H);
        player.Wait(0.8f);
        player.Photograph("asked again");
        player.Press(Key.Escape);
        player.Wait(0.5f);
    }

    private static void ShowOtherKits(Player player, TutorialPopUp popup)
    {
        // The names serve only for the pictures, as in "coins 2"; the kit beside each decides how
        // many pages are leafed.
        foreach (var (name, kit) in (ReadOnlySpan<(string, TutorialKit)>)[("cleaning", TutorialKits.Cleaning),
                     ("placing", TutorialKits.PlaceDevice), ("register", TutorialKits.Cassa), ("coins", TutorialKits.Moneygun),
                     ("licence", TutorialKits.BuyLicense), ("shopping", TutorialKits.BuyBleachAndNewWashingMachine),
                     ("repair", TutorialKits.RepairMachines), ("seats", TutorialKits.PlaceWaitingSpot)])
        {
            popup.ShowTutorial(kit);
            for (var page = 0; page < kit.Content.Count; page++)
            {
                player.Wait(0.6f);
                player.Photograph($"{name} {page + 1}");
                player.Press(Key.RightArrow);
            }

            player.Press(Key.Escape);
            player.Wait(0.4f);
        }
    }

    // Every step is open at once, and waits for its own message to arrive so many times.
    private static QuestAsset Quest(string title, params (string Id, string Text, int Times)[] steps) => new()
    {
        Id = title,
        TitleKey = title,
        Nodes =
        [
            .. steps.Select(step => new QuestNodeAsset
            {
                Id = step.Id,
                DescriptionKey = step.Text,
                Condition = new OnMessage(step.Times, new QuestMessagePattern(step.Id == "shelve" ? "Shelved" : step.Id)),
            }),
        ],
    };
}
