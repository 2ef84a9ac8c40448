using Tarnwick.Content.Balance;
using Tarnwick.Content.Items;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Finances.Trade;
using Tarnwick.Laundry.Game.Licenses;
using Tarnwick.Laundry.Game.Ranks;
using Tarnwick.Laundry.Game.Sessions;
using Tarnwick.Laundry.Hud.Tablet.Cart;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>
/// A game killed at any moment comes back as it was at one save, and no save is more than a moment behind play. Copies of
/// the disk are taken at random frames and before every file operation of a busy session and of a new game's first lessons.
/// TARNWICK_KILL_POINTS sets how many copies are checked.
/// </summary>
public sealed class KillPointTests(ITestOutputHelper output)
{
    /// <summary>How long a change may wait for its save, in seconds of play.</summary>
    private const double Lag = 1.25;

    private static int KillPoints =>
        int.TryParse(Environment.GetEnvironmentVariable("TARNWICK_KILL_POINTS"), out var points) ? points : 1_000;

    [Fact]
    public void ABusySessionKilledAnywhereComesBackAsOneRecentSave()
    {
        using Player player = new();
        player.StartFrom(new()
        {
            Money = 20_000,
            Level = 6,
            TimeOfDay = 0.3f,
            IsOpen = true,
            Edit = BusyLaundry.Edit,
        });
        SaveWitness witness = new(player, seed: 23, killsPerFrame: 0.05);
        witness.Play(3f);

        Step(witness, "goods ordered", () => Buy(player, MachineItems.Washers[0], ConsumableItems.Bleach));
        Step(witness, "a cashier hired", () => player.See<EmployeeRecruitProcessor>().TryHire(Hiring.Cashier, null));
        Step(witness, "a room bought", () => player.See<RoomExpandingHandler>().TryUnlock("left"));
        Step(witness, "a licence bought", () => player.See<ILicensesService>().BuyLicense(2));
        Step(witness, "experience gained", () => player.See<RankWrapper>().AddExperience(40));
        Step(witness, "the laundry renamed", () => player.See<NameWrapper>().SetNewName("Suds"));
        Step(witness, "the sign turned", () => player.See<SignHandler>().ToggleState());
        Step(witness, "the sign turned back", () => player.See<SignHandler>().ToggleState());
        Step(witness, "the cashier fired", () =>
        {
            var staff = player.See<EmployeeRecruitProcessor>();
            staff.Fire(staff.Employees.Keys.First(), null);
        });
        witness.Play(20f);

        Verify(witness);
    }

    private static void Step(SaveWitness witness, string what, Action step)
    {
        witness.Do(step);
        witness.Play(2.5f);
    }

    private void Verify(SaveWitness witness)
    {
        List<string> problems = [];
        problems.AddRange(SavesFollowPlay(witness));
        problems.AddRange(KilledDisks(witness));
        output.WriteLine($"{witness.Saves.Count} saves, {witness.Samples.Count} samples, {witness.KillPoints.Count} kill points");
        problems.Take(30).ToList().ForEach(output.WriteLine);
        Assert.Empty(problems);
    }

    /// <summary>Whatever the game held that its last save had not, a save within <see cref="Lag"/> seconds wrote.</summary>
    private static IEnumerable<string> SavesFollowPlay(SaveWitness witness)
    {
        foreach (var sample in witness.Samples)
        {
            if (witness.Saves.LastOrDefault(save => save.Frame <= sample.Frame) is not { } saved)
                continue;
            var unsaved = StateDiff.Between(saved.State, sample.State).Where(path => !path.EndsWith("TimeSeconds", StringComparison.Ordinal)).ToList();
            if (unsaved.Count == 0)
                continue;
            var next = witness.Saves.FirstOrDefault(save => save.Frame > sample.Frame);
            if (next is null || next.Seconds - sample.Seconds > Lag)
                yield return $"At {sample.Seconds:F2} s, unsaved for more than {Lag} s: {string.Join(", ", unsaved.Take(6))}";
        }
    }

    /// <summary>Every copy holds what the last save wrote, or, while a save is under way, what the one before it wrote.</summary>
    private static IEnumerable<string> KilledDisks(SaveWitness witness)
    {
        var points = witness.KillPoints.Where(point => point.SavesBegun > 0).ToList();
        Random dice = new(7);
        foreach (var point in points.OrderBy(_ => dice.Next()).Take(KillPoints))
        {
            var state = SaveWitness.StateOf(point.Disk);
            var last = witness.Saves[point.SavesBegun - 1].State;
            var before = point.SavesBegun > 1 ? witness.Saves[point.SavesBegun - 2].State : null;
            if (state == last || (point.DuringSave && state == before))
                continue;
            var against = StateDiff.Between(last, state ?? "{}");
            yield return $"Killed at {point.Seconds:F2} s{(point.DuringSave ? " during a save" : "")}: differs from the save in {string.Join(", ", against.Take(6))}";
        }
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
