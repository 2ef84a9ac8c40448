/*
 * Checks how the tutorial's driver starts, restores and saves quests around loading, and how it
 * picks the quest that fills quiet moments. Most tests start from a saved game whose quest record
 * is edited before loading, then compare the journal, the driver's markers and the popup with what
 * that record should lead to. The order of loading matters here: the driver exists in the scene
 * before it is initialised, and two tests look into that gap on purpose. The others go through
 * TutorialScene, which waits until the driver is ready.
 */
using Tarnwick.Content.Screens.Tutorial;
using Tarnwick.Content.Tutorial;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Localisation;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Hud.Tutorial;
using Tarnwick.Laundry.Hud.Tutorial.Popup;

namespace Tarnwick.Tests.Laundry.Hud.Tutorial;

public sealed class TutorialDriverTests
{
    [Fact]
    public void ANewGameStartsItsFirstQuestOnceTheLoadingScreenHasGoneAndShowsItsPageOnce()
    {
        using TutorialScene scene = new();
        scene.Player.Click("Menu/newGame");
        // Counts the polls on which the driver was already there during loading, since the
        // assertions inside the condition run on those polls only.
        var checkedWhileLoading = 0;
        scene.Player.WaitUntil("the game has loaded", () =>
        {
            var isLoading = scene.Player.See<ILoadingHandler>().IsLoading;
            // The driver is missing until its scene is the active one, so such polls are passed
            // over.
            if (isLoading && scene.Player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>() is { } driver)
            {
                // A page would stop the clock that the loading screen waits on.
                Assert.Empty(driver.ActiveQuestIds);
                Assert.False(scene.Player.See<TutorialPopUp>().IsShowed);
                checkedWhileLoading++;
            }

            return !isLoading;
        }, withinSeconds: 30f);
        scene.AwaitDriver();

        // Without this the test could pass with the checks inside the condition never run; at
        // least four polls must have made them.
        Assert.True(checkedWhileLoading > 3);
        Assert.Equal(["PlaceItemAtRack"], scene.Driver.ActiveQuestIds);
        var popup = scene.Player.See<TutorialPopUp>();
        scene.Player.Wait(0.5f);
        Assert.True(popup.IsShowed);
        Assert.Same(TutorialKits.Movement, popup.CurrentContent);
        // The page is open and nothing is queued behind it, so it was asked for just once.
        Assert.False(popup.IsWaiting);
        Assert.True(scene.Driver.QuestionButton.Owner.IsActive);
    }

    [Fact]
    public void ASavedGameGetsItsRunningQuestsBackAndTheirStepsFromTheFirstOnSkippingWhatItCannotRead()
    {
        using var scene = TutorialScene.From(new()
        {
            StartsTutorial = true,
            Edit = records =>
            {
                var progress = records.GetData<Tarnwick.Laundry.Game.Sessions.Records.QuestData>();
                progress.AnyQuestStarted = true;
                // Two entries can be restored. The third holds three bytes that are no quest
                // state, and the fourth has a good state under an id the game does not know.
                progress.ActiveQuests = new()
                {
                    ["PlaceItemAtRack"] = TutorialScene.StateOf(TutorialQuests.PlaceItemAtRack, "GrabConsumableBox:ConsumablesBox"),
                    ["repair_washing_machines"] = TutorialScene.StateOf(TutorialQuests.RepairWashingMachines),
                    ["cleaning"] = [1, 2, 3],
                    ["a quest of an older game"] = TutorialScene.StateOf(TutorialQuests.OpenLaundry),
                };
            },
        });

        Assert.True(scene.IsRunning("PlaceItemAtRack"));
        Assert.True(scene.IsRunning("repair_washing_machines"));
        Assert.False(scene.IsRunning("cleaning"));
        // One warning for each entry that was left out. Neither stops the other two from loading.
        Assert.Equal(2, scene.Player.Machine.Log.Warnings.Count(line => line.Contains("left out", StringComparison.Ordinal)));

        // The crate step ran again, from its start to its end, before the shelf step that followed it: the crate is there, its
        // marker is gone again, and the shelf's marker shows.
        var boxes = scene.Player.See<IBoxesService>();
        Assert.Single(boxes.GetViews());
        Assert.False(scene.Driver.MarkerUniversal.IsActiveSelf);
        Assert.True(scene.Driver.MarkerRackShelf.IsActiveSelf);

        // A restored repair quest hears repairs, though no machine has asked for one in this scene.
        SignalsHub.DispatchAsync(new RepairHappenedSignal());
        // Completion can come only from the signal just sent, which shows that the restored quest
        // is listening again.
        scene.Player.WaitUntil("the repair quest is complete", () => scene.Progress.IsQuestCompleted("repair_washing_machines"));
    }

    /// <summary>The flag comes only with the first completion, so a game saved in its first quest holds only that quest's state.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGameSavedInItsFirstQuestGoesOnAtItsStepAndOnlyOffersItsPage(bool anyQuestStarted)
    {
        using var scene = TutorialScene.From(new()
        {
            StartsTutorial = true,
            Edit = records =>
            {
                var progress = records.GetData<Tarnwick.Laundry.Game.Sessions.Records.QuestData>();
                progress.AnyQuestStarted = anyQuestStarted;
                // The saved message has already finished the grab step, so the quest should come
                // back waiting at the shelf.
                progress.ActiveQuests = new()
                {
                    ["PlaceItemAtRack"] = TutorialScene.StateOf(TutorialQuests.PlaceItemAtRack, "GrabConsumableBox:ConsumablesBox"),
                };
            },
        });

        // Gives the page a second in which it could wrongly open by itself before that is checked.
        scene.Player.Wait(1f);
        var quest = Assert.Single(scene.Quests.Journal.Quests, quest => quest.Id == "PlaceItemAtRack");
        // Only the steps reached so far have left the inactive state: grab is behind the player
        // and shelve is the one now active.
        Assert.Equal(["grab", "shelve"], quest.Nodes.Where(node => node.State != Tarnwick.Engine.Quests.NodeState.Inactive).Select(node => node.Id));
        Assert.Equal("shelve", quest.Nodes.Single(node => node.State == Tarnwick.Engine.Quests.NodeState.Active).Id);
        Assert.Equal(["PlaceItemAtRack"], scene.Driver.ActiveQuestIds);
        // Loading must leave the flag as it was saved, whichever value it had.
        Assert.Equal(anyQuestStarted, scene.Progress.AnyQuestStarted);

        var popup = scene.Player.See<TutorialPopUp>();
        Assert.False(popup.IsShowed);
        // The page is not forced on a returning player but has to stay within reach of the key.
        scene.Player.Press(Tarnwick.Engine.Input.Devices.Key.H);
        scene.Player.WaitUntil("the page shows", () => popup.IsShowed);
        Assert.Same(TutorialKits.Movement, popup.CurrentContent);
    }

    [Fact]
    public void WhileTheDriverIsNotReadyASaveKeepsTheQuestsAsTheyWereLoaded()
    {
        using TutorialScene scene = new();
        scene.Player.StartFrom(new() { StartsTutorial = true });
        scene.AwaitDriver();
        scene.Player.Relaunch();
        scene.Player.Click("Menu/continue");
        // Waits only for the driver to exist and not for it to be initialised, because the save
        // has to fall between the two.
        scene.Player.WaitUntil("the driver is there", () =>
            scene.Player.World.Scenes.Active.Root.GetInChildren<TutorialQuestHandler>() is not null, 30f);
        var loaded = scene.Progress.ActiveQuests;
        Assert.NotEmpty(loaded);
        scene.Progress.PrepareData();
        // The very same dictionary must still be there. Rebuilding it from a journal that is not
        // yet filled would wipe the player's running quests.
        Assert.Same(loaded, scene.Progress.ActiveQuests);

        scene.Player.WaitForLoading();
        scene.AwaitDriver();
        scene.Progress.PrepareData();
        // Once the driver is ready, preparing a save builds a new dictionary from the running
        // quests, and here it holds the same single quest as before.
        Assert.NotSame(loaded, scene.Progress.ActiveQuests);
        Assert.Equal(["PlaceItemAtRack"], scene.Progress.ActiveQuests.Keys);
    }

    [Fact]
    public void TheCountOfRunningQuestsDecidesTheBackgroundQuest()
    {
        using var scene = TutorialScene.From(new()
        {
            Edit = records => records.GetData<Tarnwick.Laundry.Game.Sessions.Records.QuestData>().ActiveQuests = [],
        });

        // Loaded with nothing running, the laundry gets its background quest.
        Assert.True(scene.IsRunning("RunLaundry"));
        // Listening begins after the background quest has started. The next quest is then told as
        // 1 and not 2, so the background quest is left out of the count.
        scene.Listen(("QuestsCount", "Value"));

        scene.Command("StartQuest:ServeCustomers");
        // Starting a running quest again changes nothing, so the count is told once.
        scene.Command("StartQuest:ServeCustomers");
        Assert.Equal(["QuestsCount:Value:1"], scene.Heard);
        Assert.False(scene.IsRunning("RunLaundry"));

        // A quest that never ran is still noted as completed, but the number of running quests
        // stays at 1, so no count is sent and the background quest stays off.
        scene.Command("CompleteQuest:never-started");
        Assert.Equal(["QuestsCount:Value:1"], scene.Heard);
        Assert.True(scene.Progress.IsQuestCompleted("never-started"));
        Assert.False(scene.IsRunning("RunLaundry"));

        // The count falls from 1 to 0, and that brings the background quest back.
        scene.Command("CompleteQuest:ServeCustomers");
        Assert.Equal(["QuestsCount:Value:1", "QuestsCount:Value:0"], scene.Heard);
        Assert.True(scene.IsRunning("RunLaundry"));

        // Once the last quest the list follows is done, the quiet moments stay quiet.
        scene.Command("StartQuest:UseCashCleaner");
        scene.Command("CompleteQuest:UseCashCleaner");
        Assert.False(scene.IsRunning("RunLaundry"));
        Assert.True(scene.Player.See<Tarnwick.Laundry.Game.Finances.Trade.ISellService>().IsSellingAvailable);
    }

    /// <summary>A sign already closed at night has done the closing, so the quest goes straight on to the car.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADayThatEndedBeforeTheGameWasSavedStillBringsTheClosingQuest(bool isOpen)
    {
        // The saved day is over while EndDay is taken off the completed list, so the closing quest
        // is still owed when the game loads.
        using var scene = TutorialScene.From(new()
        {
            TimeOfDay = 1f,
            IsOpen = isOpen,
            Edit = records => records.GetData<Tarnwick.Laundry.Game.Sessions.Records.QuestData>().CompletedQuests.Remove("EndDay"),
        });

        Assert.True(scene.IsRunning("EndDay"));
        // With the sign open the expected values are (true, true, false): it stays open and is
        // marked. With it closed they are (false, false, true), and the car is marked instead.
        Assert.Equal((isOpen, isOpen, !isOpen), (
            scene.Player.See<Tarnwick.Laundry.Player.Sign.SignHandler>().IsOpen, scene.Driver.MarkerSign.IsActiveSelf,
            scene.Driver.MarkerCar.IsActiveSelf));
    }

    [Fact]
    public void EachLanguageOfTheGameGivesTheQuestsItsCode()
    {
        using var scene = TutorialScene.From(new());
        var languages = scene.Player.See<ILanguageHandler>();
        string[] codes = ["EN", "RU", "IT", "SP", "FR", "DE", "PT"];
        // Fails when a language is added to the game without a code in the list above, whose order
        // has to match the game's language indices.
        Assert.Equal(codes.Length, languages.Length);
        // Runs from PT at 6 down to EN at 0, so EN is checked after a real change from RU and not
        // merely as a language already set at the start.
        for (var index = codes.Length - 1; index >= 0; index--)
        {
            languages.ChangeLanguage(index);
            scene.Player.WaitFrames();
            Assert.Equal(codes[index], scene.Quests.LanguageCode);
        }
    }
}
