using System.Runtime.ExceptionServices;
using Newtonsoft.Json.Linq;
using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Content.Tutorial;
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Checks;
using Tarnwick.Laundry.Game.Bills;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Loans;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>
/// A game killed at any moment comes back as it was at one save, no older than the last one wholly written (after a power
/// cut, than the last one made lasting), and no save is more than a moment behind play. The files are written on their own thread, as on the desktop, to a slow disk. Copies of
/// the disk are taken at random frames and before every operation that changes it, in a busy session and in a new game's
/// first lessons; a fresh game is started from a share of them. TARNWICK_KILL_POINTS sets how many copies are checked.
/// </summary>
public sealed class KillPointTests(ITestOutputHelper output)
{
    /// <summary>How long a change may wait for its save, in seconds of play.</summary>
    private const double Lag = 1.25;

    private static int KillPoints =>
        int.TryParse(Environment.GetEnvironmentVariable("TARNWICK_KILL_POINTS"), out var points) ? points : 1_000;

    /// <summary>Fresh games started from copies, one in this many checked copies, at least a few.</summary>
    private static int Relaunches => Math.Max(4, KillPoints / 100);

    /// <summary>The busy laundry in the middle of its day, with staff at work and a bill to pay.</summary>
    internal static SavedGame BusyDay => new()
    {
        Money = 20_000,
        Level = 6,
        TimeOfDay = 0.2f,
        IsOpen = true,
        Employees = new Dictionary<EmployeeType, int> { [EmployeeType.CASHINER] = 1, [EmployeeType.CLEANER] = 1 },
        Edit = records =>
        {
            BusyLaundry.Edit(records);
            records.GetData<InvoiceData>().Invoices = [new(Purpose.Rent, 0, 3, Amount: 50, Group: -1)];
        },
    };

    [Fact]
    public void ABusySessionKilledAnywhereComesBackAsOneRecentSave()
    {
        using SaveWitness witness = new(seed: 23, killsPerFrame: 0.2);
        var player = witness.Launch();
        player.StartFrom(BusyDay);
        witness.Play(3f);

        Step(witness, "goods ordered", () => Buy(player, MachineItems.Washers[0], ConsumableItems.Bleach));
        Step(witness, "a delivery finished with energy", () => SignalsHub.DispatchAsync(new SkipCurrentDeliveryWithEnergySignal()));
        Step(witness, "a repairer hired", () => player.See<EmployeeRecruitProcessor>().TryHire(Hiring.Repairer, null));
        Step(witness, "a loan taken", () => TakeLoan(player));
        Step(witness, "a bill paid", () => player.See<IInvoicePaying>().PayInvoice(player.See<IInvoicePaying>().GetAllInvoices()[0], null, null));
        Step(witness, "a room bought", () => player.See<RoomExpandingHandler>().TryUnlock(RoomsForSale.Left.RoomID));
        Step(witness, "a licence bought", () => player.See<ILicensesService>().BuyLicense(2));
        Step(witness, "experience gained", () => player.See<RankWrapper>().AddExperience(40));
        Step(witness, "the laundry renamed", () => player.See<NameWrapper>().SetNewName("Suds"));
        Step(witness, "the sign turned", () => player.See<SignHandler>().ToggleState());
        Step(witness, "the sign turned back", () => player.See<SignHandler>().ToggleState());
        Step(witness, "the repairer fired", () =>
        {
            var staff = player.See<EmployeeRecruitProcessor>();
            staff.Fire(staff.Employees.Single(each => each.Value.EmployeeType == EmployeeType.REPAIRER).Key, null);
        });
        witness.Play(40f);

        Verify(witness);
    }

    [Fact]
    public void ANewGameKilledInItsFirstLessonsComesBackAsOneRecentSave()
    {
        using SaveWitness witness = new(seed: 8, killsPerFrame: 0.3);
        var player = witness.Launch();
        TutorialPlayer walk = new(player);
        player.StartNewGameAndReadTheFirstPage();
        witness.Play(2f);
        walk.GrabTheCrate();
        witness.Play(2f);
        walk.ShelveTheCrate();
        witness.Play(2f);
        walk.BinTheBox();
        witness.Play(3f);

        Verify(witness);
    }

    private static void Step(SaveWitness witness, string what, Action step)
    {
        witness.Do(step);
        witness.Play(2.5f);
    }

    private void Verify(SaveWitness witness)
    {
        var checkedPoints = Sample(witness);
        List<string> problems = [.. SavesFollowPlay(witness), .. KilledDisks(witness, checkedPoints), .. Relaunched(witness, checkedPoints)];
        var saves = witness.Saves;

        // A moment handed over as the one before it lands was made while that one was written.
        var waited = saves.Skip(1).Where((save, i) => save.Frame - saves[i].LandedFrame <= 1).Count();
        output.WriteLine($"{saves.Count} saves handed over, {saves.Count(save => save.LandedFrame is not null)} written, {waited} of them made while the one before was written; {witness.Samples.Count} samples, {witness.KillPoints.Count} kill points, {checkedPoints.Count} checked");
        problems.Take(30).ToList().ForEach(output.WriteLine);
        Assert.Empty(problems);
    }

    private static List<SaveWitness.KillPoint> Sample(SaveWitness witness)
    {
        Random dice = new(7);
        return [.. witness.KillPoints.OrderBy(_ => dice.Next()).Take(KillPoints)];
    }

    /// <summary>
    /// Whatever the game held that the last save written by then had not, a save wholly written within <see cref="Lag"/>
    /// seconds holds: one handed to the disk after it, or one that holds what the game then held.
    /// </summary>
    private static IEnumerable<string> SavesFollowPlay(SaveWitness witness)
    {
        var saves = witness.Saves.ToList();
        foreach (var sample in witness.Samples)
        {
            var last = saves.FindLastIndex(save => save.LandedFrame <= sample.Frame);
            if (last < 0 || saves[last].State is not { } saved)
                continue;

            // The clock is written by its own regular saves; the rest may not wait.
            var unsaved = Unsaved(saved, sample.State).ToList();
            if (unsaved.Count == 0)
                continue;
            var deadline = sample.Frame + (int)(Lag * Time.FramesPerSecond);
            var isWritten = saves.Skip(last + 1).Any(save => save.LandedFrame <= deadline
                && (save.Frame > sample.Frame || !Unsaved(save.State ?? "{}", sample.State).Intersect(unsaved).Any()));
            if (!isWritten)
                yield return $"At {sample.Seconds:F2} s, unsaved for more than {Lag} s: {string.Join(", ", unsaved.Take(6))}";
        }
    }

    private static IEnumerable<string> Unsaved(string saved, string held) =>
        StateDiff.Between(saved, held, settles: true).Where(path => !path.EndsWith("TimeSeconds", StringComparison.Ordinal));

    /// <summary>
    /// Every copy holds the game of a save no older than the last one wholly written when it was taken; after a power cut, no
    /// older than the last lasting one.
    /// </summary>
    private static IEnumerable<string> KilledDisks(SaveWitness witness, List<SaveWitness.KillPoint> points)
    {
        foreach (var point in points)
        {
            var at = $"at {point.Seconds:F2} s{(point.DuringOperation ? " within an operation" : "")}";
            if (witness.Verdict(point) is { } problem)
            {
                var against = StateDiff.Between(witness.StatesOf(point)[point.Landed] ?? "{}", witness.StateOf(point) ?? "{}");
                yield return $"Killed {at}, save {point.Landed} written and {point.Handed} handed over: {problem}, differing from the last written in {string.Join(", ", against.Take(6))}";
            }

            if (witness.VerdictAfterPowerCut(point) is { } cut)
            {
                var against = StateDiff.Between(witness.StatesOf(point)[point.LastingLanded] ?? "{}", witness.StateAfterPowerCut(point) ?? "{}");
                yield return $"Power cut {at}, save {point.LastingLanded} made lasting and {point.Handed} handed over: {cut}, differing from it in {string.Join(", ", against.Take(6))}";
            }
        }
    }

    /// <summary>A fresh game continued from a copy holds what the copy holds, once it has loaded.</summary>
    private List<string> Relaunched(SaveWitness witness, List<SaveWitness.KillPoint> points)
    {
        // Copies that hold the same game in the same files start the same game, so each is started once.
        var distinct = points.Where(point => witness.StateOf(point) is not null)
            .GroupBy(point => string.Join("\n", [witness.StateOf(point), .. point.Disk.Keys.Order()])).Select(group => group.First());
        List<string> problems = [];
        foreach (var point in distinct.Take(Relaunches))
        {
            var expected = witness.StateOf(point);
            string? found = null;
            ExceptionDispatchInfo? failure = null;
            System.Threading.Thread game = new(() =>
            {
                try
                {
                    found = Continued(point.Disk);
                }
                catch (Exception exception)
                {
                    // Thrown on the test's thread, as a failure of the test, rather than taking the test run down.
                    failure = ExceptionDispatchInfo.Capture(exception);
                }
            });
            game.Start();
            game.Join();
            failure?.Throw();
            var copy = JObject.Parse(expected ?? "{}");
            var isUnfurnished = copy.SelectToken("PlayerData.GameWasInitialized")?.Value<bool>() != true;
            var furnishes = isUnfurnished
                || (copy.SelectToken("session.QuestData.AnyQuestStarted")?.Value<bool>() == false
                    && copy.SelectToken("session.QuestData.ActiveQuests") is JObject running && running.Count <= 1);
            var (held, continued) = (Running(expected, furnishes, isUnfurnished), Running(found, furnishes, isUnfurnished));
            var differences = StateDiff.Between(held, continued, settles: true).Where(path => !Unsettled(path)).ToList();
            if (differences.Count > 0)
                problems.Add($"Continued from {point.Seconds:F2} s: {string.Join(", ", differences.Take(6))}");
        }

        output.WriteLine($"{Math.Min(Relaunches, distinct.Count())} games continued");
        return problems;
    }

    // Loading takes off the shelves what customers had been promised, leaving what was available, and starts the clock again;
    // boxes in the air fall, and customers litter.
    private static bool Unsettled(string path) =>
        path.EndsWith("TimeSeconds", StringComparison.Ordinal) || path.EndsWith(".ReservedAmount", StringComparison.Ordinal)
        || (path.Contains(".Shelfs[", StringComparison.Ordinal) && path.EndsWith(".Amount", StringComparison.Ordinal))
        || path.StartsWith("session.TrashData.", StringComparison.Ordinal)
        || (path.StartsWith("session.BoxesData.", StringComparison.Ordinal)
            && (path.Contains(".Position.", StringComparison.Ordinal) || path.Contains(".Rotation.", StringComparison.Ordinal)));

    // A restored quest replays the steps it was on, which may take it a step further at once: which quests run is what counts.
    // A game that never got as far as saving its first quest begins the tutorial, with its crate, and one stopped before its
    // first furnishing was saved is furnished afresh, and given with it the first room, licence and register's queue.
    private static string Running(string? state, bool furnishes, bool isUnfurnished)
    {
        var game = JObject.Parse(state ?? "{}");
        if (furnishes)
        {
            foreach (var path in new[] { "session.ItemData", "session.BoxesData", "PlayerData.GameWasInitialized" })
                game.SelectToken(path)?.Parent?.Remove();
        }

        if (isUnfurnished)
        {
            foreach (var path in new[] { "session.RoomData", "session.LicenseData", "QueueData.CashRegisters" })
                game.SelectToken(path)?.Parent?.Remove();
        }

        if (game.SelectToken("session.QuestData") is JObject { } progress && progress["ActiveQuests"] is JObject running)
        {
            foreach (var quest in running.Properties().Where(quest => quest.Name != "$type"))
                quest.Value = "running";
            if (progress["AnyQuestStarted"]?.Value<bool>() == false && !running.Properties().Any(quest => quest.Name != "$type"))
                running[TutorialQuests.PlaceItemAtRack.Id] = "running";
        }

        return game.ToString();
    }

    private static string? Continued(IReadOnlyDictionary<string, byte[]> disk)
    {
        HeadlessMachine machine = new();
        foreach (var (name, content) in disk)
            machine.Files.Create(name, content);
        using Player player = new(machine);
        player.WaitUntil("the menu offers to continue", () => player.CanClick("Menu/continue"), 30f);
        player.ContinueGame();
        return SavedState.Of(player.World.Scenes.Active.Container);
    }

    private static void TakeLoan(Player player)
    {
        var loans = player.See<LoanManager>();
        var offer = loans.GetAvailableLoanOffers().First();
        if (loans.TakeLoan(offer, 3, player.See<DayWrapper>().GetCurrentDay()) && loans.GetActiveLoan(offer) is { } loan)
            player.See<ILocalWalletHandler>().AddIncome(new(loan.AmountIssue, OperationType.INCOME));
    }

    private static void Buy(Player player, params ItemConfig[] order)
    {
        var cart = player.See<ITabletStorageService>();
        foreach (var kind in order)
            cart.GetOrCreateNewCardData(kind).AddedCount.Value = 1;
        var price = order.Aggregate(Transaction.Coins(0), (total, kind) => total + kind.PackPrice);
        player.See<IPurchaseService>().TryPurchase(
            new(price, OperationType.ITEM_BUY),
            () => cart.AddToDelivery(cart.GetAllItems().Values));
    }
}
