using Tarnwick.Content.Items;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Game.Days;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Sign;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tutorial;

/// <summary>
/// A new game played through the tutorial by the keys and the mouse alone, with nothing handed to it: every quest in turn, the
/// ones that wait for litter and a breakdown when those come, and the first night in the car; again with the game closed and
/// continued after every step; and with steps tried too early or out of turn, which leave nothing stuck.
/// </summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>The quests of the tutorial's chain, in the order in which they are completed.</summary>
    internal static readonly string[] Chain =
    [
        "PlaceItemAtRack", "ThrowBoxInTrash", "OpenLaundry", "ServeCustomers", "BuyLicence2",
        "BuyBleachAndWashingMachine_Licence2", "UseCashCleaner", "EndDay",
    ];

    private static readonly string[] WhenTheyCome = ["cleaning", "repair_washing_machines"];

    private readonly ITestOutputHelper _output;
    private readonly Player _player = new();
    private readonly TutorialPlayer _walk;

    public TutorialTests(ITestOutputHelper output) => (_output, _walk) = (output, new(_player));

    public void Dispose()
    {
        try
        {
            _player.Dispose();
        }
        finally
        {
            _walk.Notes.ForEach(_output.WriteLine);
        }
    }

    private List<string> Completed => _player.See<IPlayerDataHandler>().GetSession().Aggregator.GetData<QuestData>().CompletedQuests;

    [Fact]
    public void ANewGameIsPlayedThroughEveryQuestOfTheChainByInputAloneAndWakesOnDayTwo()
    {
        PlayTheDay(restartAfterEachStep: false);
        Assert.Equal(Chain, Completed.Where(Chain.Contains));
        if (_walk.Notes.Exists(note => note.StartsWith("mended", StringComparison.Ordinal)))
            Assert.Contains("repair_washing_machines", Completed);
        Assert.All(Completed, id => Assert.True(Chain.Contains(id) || WhenTheyCome.Contains(id), $"\"{id}\" is no quest of the tutorial."));
        Assert.Equal(1, _player.See<DayWrapper>().GetCurrentDay());
    }

    [Fact]
    public void LitterSweptUpOnTheFirstDayCompletesTheCleaningQuest()
    {
        PlayTheDay(restartAfterEachStep: false);
        Assert.Contains(_walk.Notes, note => note.StartsWith("swept", StringComparison.Ordinal));
        Assert.Contains("cleaning", Completed);
    }

    [Fact]
    public void TheChainIsPlayedThroughWithTheGameClosedAndContinuedAfterEveryStep()
    {
        PlayTheDay(restartAfterEachStep: true);
        Assert.Equal(Chain, Completed.Where(Chain.Contains));
        Assert.Equal(1, _player.See<DayWrapper>().GetCurrentDay());
    }

    /// <summary>From a new game, each step in turn, checking that the quest it finishes is recorded as it finishes.</summary>
    private void PlayTheDay(bool restartAfterEachStep)
    {
        _player.StartNewGame();
        foreach (var (step, play, completes) in _walk.FirstDay())
        {
            _walk.Notes.Add($"-- {step}; the screen shows: {string.Join(" | ", _player.TextsInSight)}");
            play();
            if (completes is not null)
                Assert.Contains(completes, Completed);
            if (restartAfterEachStep)
                _walk.Restart();
        }
    }

    [Fact]
    public void StepsTriedTooEarlyAreRefusedOrCountedAndLeaveNothingStuck()
    {
        _player.StartNewGame();

        // The sign stays shut until the first crate is dealt with.
        _walk.TurnTheSign();
        Assert.False(_player.See<SignHandler>().IsOpen);

        // The first crate cannot go in the bin full: the can refuses it, and it stays in the player's hands.
        var crate = _walk.GrabTheCrate();
        var pack = crate.ItemsCount;
        _walk.BinTheBox();
        Assert.Equal(GameMode.BoxCarrying, _walk.Mode);
        Assert.Equal(pack, crate.ItemsCount);
        Assert.DoesNotContain("ThrowBoxInTrash", Completed);

        _walk.ShelveTheCrate();
        _walk.BinTheBox();
        Assert.Equal(["PlaceItemAtRack", "ThrowBoxInTrash"], Completed);
        _walk.TurnTheSign();
        Assert.True(_player.See<SignHandler>().IsOpen);
        Assert.Contains("OpenLaundry", Completed);

        // Bleach bought long before its quest is delivered, shelved and binned like any other.
        _walk.Order(("Washing aids", ConsumableItems.Bleach));
        _walk.AwaitDelivery();
        _walk.ShelveTheCrate();
        _walk.BinTheBox();
        Assert.Empty(_walk.BoxesInSight);

        _walk.ServeCustomers(3);
        Assert.Equal(["PlaceItemAtRack", "ThrowBoxInTrash", "OpenLaundry", "ServeCustomers"], Completed);
    }
}
