/*
 * Tests the life of a stored game: when it is saved, what comes back, how it looks on disk, how it
 * is deleted and how an earlier day is restored. Each test drives a SavingGame over one shared
 * machine, whose Disk shows the files and the history of operations on them. Tests of a round trip
 * dispose the first game, which saves it, and open a second on the same machine. Expected content
 * is mostly taken as a JObject from the live session before the restart and compared as text
 * afterwards.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Storage;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Saves.Json;
using Tarnwick.Laundry.Framework.Saves.Snapshots;
using Tarnwick.Laundry.Framework.Saves.Storages.Clients;
using Tarnwick.Laundry.Framework.SceneLoading;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Playtest.Machine;
using PlayerRecord = Tarnwick.Laundry.Framework.Saves.Storages.Player.PlayerDataHandler;

namespace Tarnwick.Tests.Laundry.Framework.Saves;

public sealed class SessionStoreTests
{
    private readonly HeadlessMachine _machine = new();

    private MemoryFiles Disk => _machine.Files;

    [Fact]
    public void VisitingTheMenuStoresNoGame()
    {
        using (SavingGame game = new(_machine))
        {
            Assert.Null(game.Store.GetLastSession());
            Assert.Empty(game.Store.GetAll());
            // The menu does have a session in memory, but its id is not found because it has not
            // been stored.
            Assert.Null(game.Store.GetBy(game.Store.GetSession().SessionId));
            game.Stage.World.Lifetime.ReportFocus(false);
        }

        // Both the loss of focus and the closing happened on the menu, and still
        // SavingGame.StoreFile is missing from the list.
        Assert.Equal(["EnergyData.json", "LaundryData.json", "PlayerData.json", "QueueData.json", DataFolder.LatestCopyName], Disk.Names);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("minimise")]
    [InlineData("menu")]
    [InlineData("quit")]
    [InlineData("signals")]
    public void PlayIsSavedOnceBy(string occasion)
    {
        using var game = new SavingGame(_machine).Play();
        game.Coins.Amount = 77;
        // Cleared after the game has started, so that only operations caused by the occasion are
        // counted.
        Disk.History.Clear();

        // The quit case disposes the game here and the using statement does so again at the end,
        // so Dispose has to bear a second call.
        Action act = occasion switch
        {
            "focus" => () => game.Stage.World.Lifetime.ReportFocus(false),
            "minimise" => () => game.Stage.World.Lifetime.ReportSuspended(true),
            "menu" => () => game.Load(SceneNames.MainMenu),
            "quit" => game.Dispose,
            _ => RequestThreeSaves,
        };
        act();

        // A save ends with a move onto the store file, so one such move means one save. The count
        // is taken before the using statement closes the game, which keeps that closing out of it.
        Assert.Single(Disk.History, (FileOperation.Move, SavingGame.StoreFile));
        // The session is stored as a string within JSON, so its inner quotes are escaped. Removing
        // the backslashes lets the amount be searched for as plain text.
        Assert.Contains("\"Amount\":77", Disk[SavingGame.StoreFile].Replace("\\", ""));

        void RequestThreeSaves()
        {
            // The three requests are sent with no frame between them and have to merge into a
            // single save within the frames that follow.
            for (var i = 0; i < 3; i++)
                SignalsHub.DispatchAsync(new SaveCurrentSessionSignal());
            game.Stage.Step(3);
        }
    }

    [Fact]
    public void EveryRecordComesBackAsItWasSavedAndContinueIsDated()
    {
        JObject saved;
        using (var game = new SavingGame(_machine).Play())
        {
            game.Furnish();
            // Taken before disposal, so it describes the very state that closing the game then
            // saves.
            saved = game.Store.GetSession().AsJObject();
        }

        _machine.Clock.Advance(3600);
        using var again = new SavingGame(_machine).Play();
        var session = again.Store.GetSession();

        // The clock moved 3600 seconds between the launches, so LoadedAt must lie 1 hour after
        // CreatedAt, give or take 0.01 hours.
        Assert.Equal(1, (session.LoadedAt - session.CreatedAt.ToLocalTime()).TotalHours, 0.01);
        // Continuing a game changes this value by design, so it is copied over before the rest is
        // compared in full.
        saved[Session.LoadedAtKey] = session.LoadedAt;
        Assert.Equal(saved.ToString(), session.AsJObject().ToString());
        Assert.Equal(saved.ToString(), ((Session)session.Clone()).AsJObject().ToString());
    }

    [Fact]
    public void ANameCutInHalfACharacterIsSavedWithTheRestAndReadBackWithTheReplacementCharacter()
    {
        JObject saved;
        using (var game = new SavingGame(_machine).Play())
        {
            game.Furnish();
            // The name ends in the first half of a surrogate pair. A .NET string can hold that,
            // but UTF-8 has no encoding for it, so it must be written as an escape.
            game.Record<LaundryName>().Name = "Suds 😀 \ud83d";
            game.Coins.Amount = 321;
            saved = game.Store.GetSession().AsJObject();
            game.Store.Save();
        }

        using var again = new SavingGame(_machine).Play();

        // JSON readers take the escape of half a character as the replacement character; all else is as it was.
        Assert.Equal("Suds 😀 \ufffd", again.Record<LaundryName>().Name);
        saved[Session.LoadedAtKey] = again.Store.GetSession().LoadedAt;
        // Only the half character is exchanged in the expected text, so the 321 coins and the
        // other records must be exactly as they were saved.
        Assert.Equal(saved.ToString().Replace("Suds 😀 \ud83d", "Suds 😀 \ufffd", StringComparison.Ordinal), again.Store.GetSession().AsJObject().ToString());
        Assert.DoesNotContain(_machine.Log.Warnings, line => line.Contains(SavingGame.StoreFile, StringComparison.Ordinal));
    }

    [Fact]
    public void TheStoredFormKeepsItsKeysAndTags()
    {
        using var game = new SavingGame(_machine).Play();
        game.Furnish();
        var saved = game.Store.GetSession().AsJObject();
        // Records are nested as escaped strings, so the backslashes go first, and single quotes
        // keep the excerpts readable. Guids differ on each run, so any run of 36 hex digits and
        // hyphens becomes ID.
        var text = Regex.Replace(
            TypedJsonSerializer.Serialize(saved).Replace("\\", "").Replace('"', '\''), "[0-9a-f-]{36}", "ID");

        // Joining the names makes this a check of their order as well as their spelling.
        Assert.Equal(
            "SessionId CreatedAt LoadedAt FinanceCollection RankModel DayModel LaundryName ItemData WarehouseData TrashData "
            + "InvoiceData EmployeeData RoomData CafeData CreditData QuestData LicenseData BoxesData",
            string.Join(' ', saved.Properties().Select(member => member.Name)));
        // These are compared letter for letter with what is stored, odd spellings and type tags
        // included. The tag of FinanceCollection, for one, does not follow its C# namespace, so
        // renaming or moving a class must leave such tags alone.
        string[] excerpts =
        [
            "{'Type':'Tarnwick.Iternal.Finances.FinanceCollection','Object':"
                + "{'FinanceCollection':[{'MoneyType':0,'Amount':999}]}}",
            "{'Type':'RankModel','Object':{'CurrentRank':1,'CurrentExperience':30}}",
            "'LogoEnum':1,'Scale':0.5,'Spacing':0.5,'ColorHEX':'#F9FF78'}",
            "{'ItemsInLaundry':'[{'position':{'x':1.0,'y':0.0,'z':2.1},'rotation':{'x':0.0,'y':90.0,'z':0.0},'ItemType':'Washing",
            "'itemDTO':{'Id':3,'Guid':'ID','MaxDuration':12.0,'Durability':{",
            "'Value':40.0},'PowderAmount':null,'CoinAmount':7},'linked':'null'}",
            "'Shelfs':[{'SpecificItemId':null,'ItemType':308,'Amount':4,'ReservedAmount':0,'AvailableAmount':4}]",
            "{'Warehouse':'[{'_type':'CashRegisterDTO, Tarnwick.Laundry','itemDTO':{'Id':6,'Guid':'ID','CoinAmount':11}}]'",
            "'Services':'[{'service':101,'amount':2}]'}",
            "{'trashes':[{'x':1.5,'y':0.0,'z':-3.0}]}",
            "{'invoices':'[{'purpose':1,'dayForPayment':3,'currentDay':1}]'}",
            "{'employees':'{'CASHINER':2}'}",
            "{'rooms':['annex']}",
            "{'foods':'[{'food':504,'amount':5}]'}",
            "{'Credits':'[{'id':'ID','term':7,'dayIssue':1},{'id':'null','term':3,'dayIssue':0}]'}",
            "'QuestData':{'$type':'QuestData, Tarnwick.Laundry','CompletedQuests':{'$type':",
            "'repair':'AQID'",
            "'LicenseData':{'$type':'_MainProject.Source._Scripts.Data.LaundryData.LicenseData, Tarnwick.Laundry'",
        ];
        Assert.All(excerpts, excerpt => Assert.Contains(excerpt, text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondNewGameInheritsNothing(bool diskIsFull)
    {
        using var game = new SavingGame(_machine).Play();
        CashRegisterDTO register = new(1, Guid.NewGuid(), 0);
        game.Furnish();
        // The session is already furnished; this and the next two calls also put something into
        // the player, delivery and queue records, which live in files of their own.
        game.Get<PlayerRecord>().InitializeGame();
        game.Laundry.SetDeliveryQueue([new() { Items = [4] }]);
        game.Get<IQueueDataHandler>().AddCashRegister(register);
        game.Load(SceneNames.MainMenu);

        // Deleting an unknown id must leave the stored game alone, or Assert.Single on the next
        // line would find nothing.
        game.Store.Delete(Guid.NewGuid());
        game.Store.Delete(Assert.Single(game.Store.GetAll()).SessionId);
        // Another scene change follows the deletion, to show that leaving does not store the
        // deleted game again.
        game.Load(SceneNames.MainMenu);
        Assert.Null(game.Store.GetLastSession());

        // Only writes fail, and only in the second case. The new game must start empty in memory
        // even when the cleared records cannot reach the disk.
        Disk.FailWhen = (operation, _) => diskIsFull && operation == FileOperation.Write;
        game.Play();
        Assert.Equal(diskIsFull, _machine.Log.TakeErrors().Count > 0);
        Assert.Equal(SavingGame.StartingMoney, game.Coins.Amount);
        Assert.False(game.Get<PlayerRecord>().GameWasInitialized);
        Assert.Empty(game.Laundry.GetDeliveryQueue());
        Assert.Null(game.Get<IQueueDataHandler>().GetCashRegisterData(register.Guid.ToString()));

        Disk.FailWhen = null;
        game.Store.Save();
        // Once writes work again, an ordinary save must replace the old delivery on disk with the
        // empty queue.
        Assert.Contains("\"DeliveryQueue\":[]", Disk["LaundryData.json"]);
    }

    [Fact]
    public void RestoringADayOutlastsTheSaveOnLeavingAndDropsLaterDays()
    {
        using var game = new SavingGame(_machine).Play();
        game.Furnish();
        game.Store.MakeSnapshot();
        game.Coins.Amount = 5;
        ((RackDTO)game.Record<ItemData>().Items[2].ItemDTO).Shelfs[0].Reset();
        // This second snapshot falls on the same day as the first and does not replace it: three
        // calls leave two snapshots, and the restore brings back 999 coins, not 5.
        game.Store.MakeSnapshot();
        game.Get<DayWrapper>().AddDayNext();
        var restorer = game.Stage.Container.Create<DataRestorer>();
        restorer.Prepare();
        // The day has moved on and no snapshot has been taken since, so there is nothing to
        // restore yet.
        Assert.False(restorer.CanRestore());

        game.Store.MakeSnapshot();
        Assert.Equal(2, game.Get<ISnapshotHandler>().Snapshots.Values.Single().Count);
        game.Record<DayModel>().CurrentDay--;
        restorer.Prepare();
        game.UntilSceneChanges(restorer.LoadPreviousDay);

        // Leaving a scene saves the running session, which holds 5 coins here. Finding 999 shows
        // that this save did not overwrite the restored day.
        Assert.Equal(999, game.Coins.Amount);
        // The live shelf was reset after the first snapshot, so the 4 proves that the snapshot has
        // its own copy of the shelf.
        Assert.Equal(4, ((RackDTO)game.Record<ItemData>().Items[2].ItemDTO).Shelfs[0].Amount);
        Assert.Equal(2, game.Record<BoxesData>().Boxes.Count);
        // Going back removes the later day's snapshot and keeps the one that was restored.
        Assert.Single(game.Get<ISnapshotHandler>().Snapshots.Values.Single());
    }
}
