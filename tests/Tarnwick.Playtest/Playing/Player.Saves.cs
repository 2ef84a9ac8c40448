using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Tutorial;
using Tarnwick.Engine.Quests;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Saves.Storages.Laundry;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Balances;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions.Records;

namespace Tarnwick.Playtest.Playing;

public sealed partial class Player
{
    /// <summary>
    /// From the main menu to the first moment of play in a prepared game, which replaces any that is saved. The game's own
    /// stores write it, so it is always in the current format.
    /// </summary>
    public void StartFrom(SavedGame save)
    {
        // The catalogue numbers its kinds when it is first reached, and a prepared save names kinds by those numbers.
        _ = Catalogue.Database;
        WaitUntil("the main menu is open", () => World.Scenes.Active.Name == SceneNames.MainMenu);
        WaitUntil("nothing is loading", () => !See<ILoadingHandler>().IsLoading);

        var store = See<IPlayerDataHandler>();
        store.Delete(store.GetSession().SessionId);
        store.TryLoadSession(Guid.NewGuid());
        Fill(store.GetSession().Aggregator, save);
        store.SaveImmediately();

        var laundry = See<ILaundryDataHandler>();
        laundry.SetDay(save.Day - 1, save.TimeOfDay * WorkingDay.Hours.RealTimeSecondsInDay);
        laundry.SetSignState(save.IsOpen);
        laundry.SetDeliveryQueue(save.Deliveries.Select((units, place) => new DeliveryOrder { Items = [.. units.Select(unit => unit.Id)], QueuePosition = place }));

        See<ILoadingHandler>().LoadScene(SceneNames.Gameplay);
        WaitForLoading();
    }

    /// <summary>From the main menu back into the saved game.</summary>
    public void ContinueGame()
    {
        Click("Menu/continue");
        WaitForLoading();
    }

    /// <summary>From the open pause menu to the main menu.</summary>
    public void LeaveToMenu()
    {
        Click("Pause/mainMenu");
        Click("Pause/leaveYes");
        WaitForLoading();
    }

    private static void Fill(IReadonlyAggregator records, SavedGame save)
    {
        records.GetData<DayModel>().CurrentDay = save.Day - 1;
        records.GetData<FinanceCollection>().Models[MoneyType.SOFT_MONEY_COIN].Amount = save.Money;
        records.GetData<RankModel>().CurrentRank = save.Level - 1;
        records.GetData<RankModel>().CurrentExperience = save.Experience;
        records.GetData<RoomData>().RoomIds = [.. save.Rooms];
        records.GetData<EmployeeData>().Employees = save.Employees.ToDictionary();
        if (!save.StartsTutorial)
            PassTheTutorial(records.GetData<QuestData>());
        save.Edit?.Invoke(records);
    }

    private static void PassTheTutorial(QuestData progress)
    {
        string[] ahead = [TutorialQuests.BuyBleachAndWashingMachine.Id, TutorialQuests.UseCashCleaner.Id];
        foreach (var quest in TutorialQuests.All.Where(quest => !ahead.Contains(quest.Id) && quest != TutorialQuests.RunLaundry))
            progress.CompleteQuest(quest.Id);
        progress.AnyQuestStarted = true;

        // With no tutorial quest left to run, the one for the quiet moments is kept going.
        QuestSystem quests = new(new Dictionary<string, Func<string, string?>>());
        quests.Journal.Give(TutorialQuests.RunLaundry);
        progress.ActiveQuests = new() { [TutorialQuests.RunLaundry.Id] = quests.Journal.Serialize(quests.Journal.Quests[0]) };
    }
}
