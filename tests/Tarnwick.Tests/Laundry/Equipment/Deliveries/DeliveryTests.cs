/*
 * Drives the delivery queue through a DeliveryYard: each test places orders, moves frames or
 * scaled time on, then compares the queue in memory, the live boxes, the signals heard and the
 * saved file. The constructor enters the laundry before each test, and a later call to Enter
 * within a test plays the part of a restart, so what is found after it has come from the save. The
 * waits follow one sum that the tests spell out: 35 seconds, 20 more for each unit, and 30 for an
 * order ahead in the queue.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Ads;
using Tarnwick.Laundry.Framework.Saves.Storages.Energy;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Equipment.Deliveries;

public sealed class DeliveryTests : IDisposable
{
    private readonly DeliveryYard _yard = new();

    public DeliveryTests() => _yard.Laundry.Enter();

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// Heard.Of comes before the orders so that the lists catch signals from the start. Three
    /// orders yield a single added signal at first, because it goes with the timer starting and not
    /// with the order being placed; added[1] appears only when the washer reaches the head.
    /// </summary>
    [Fact]
    public void OrdersArriveOneAfterAnotherEachAfterItsOwnWaitOnScaledTime()
    {
        var added = Heard.Of<DeliveryOrderAddedSignal>();
        var arrived = Heard.Of<DeliveryArrivedSignal>();
        _yard.Order(_yard.Goods.Powder, _yard.Goods.Bleach, _yard.Goods.Bleach);
        _yard.Order(_yard.Goods.Washer);
        _yard.Order(_yard.Goods.Bench);
        Assert.Equal([0, 1, 2], _yard.Deliveries.GetItems().Select(order => order.QueuePosition));

        // Three units: 35 + 3 x 20 seconds, counted from the frame that started the timer.
        var first = Assert.Single(added);
        Assert.Equal(95f, first.DeliveryTime - Time.Elapsed, 0.1f);

        // With the scale at zero the delivery clock stands still, so 200 frames must bring no box.
        Time.Scale = 0f;
        _yard.Player.Wait(200f / Time.FramesPerSecond);
        Assert.Empty(_yard.Live);

        // At ten times the speed the 95 seconds pass in about 9.5, well within the limit of 20.
        Time.Scale = 10f;
        _yard.Player.WaitUntil("the first order arrives", () => arrived.Count == 1, 20f);
        Assert.Equal(3, _yard.Live.Count);
        Assert.Equal(
            [BoxType.ConsumablesBox, BoxType.ConsumablesBox, BoxType.ConsumablesBox],
            _yard.Live.Select(box => box.Type));

        // Once at the head, the washer waits 35 + 20 + 30 for the one order that was ahead of it when it was placed.
        _yard.Player.WaitFrames(2);
        // The tolerance is wider than for the first order because each frame now moves the clock
        // ten times as far.
        Assert.Equal(85f, added[1].DeliveryTime - Time.Elapsed, 2f);
        _yard.Player.WaitUntil("all three orders arrive", () => arrived.Count == 3, 40f);
        // Skipping three passes over the consumables of the first order, leaving one box for the
        // washer and one for the bench.
        Assert.Equal([BoxType.FurnitureBox, BoxType.FurnitureBox], _yard.Live.Skip(3).Select(box => box.Type));
        Assert.Empty(_yard.FileQueue);
    }

    /// <summary>
    /// The price is 2, so an energy of 1 buys nothing and stays at 1, 2 is spent to the last, and 5
    /// leaves 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 0, true)]
    [InlineData(5, 3, true)]
    public void AnEnergySkipCostsTwoForEachStartedMinuteAndOnlyWhatThePlayerHas(int energy, int left, bool isSkipped)
    {
        // 35 + 20 seconds: one started minute.
        _yard.Order(_yard.Goods.Washer);
        _yard.SetEnergy(energy);
        Assert.Equal(2, _yard.Deliveries.CalculateSkipEnergyAmount());

        _yard.SkipWithEnergy();
        // Half a second is far short of the 55 that the order would wait, so a box seen here can
        // only come from the skip.
        _yard.Player.Wait(0.5f);

        Assert.Equal(isSkipped ? 1 : 0, _yard.Live.Count);
        Assert.Equal(left, _yard.Player.See<IEnergyService>().Energy);
    }

    [Fact]
    public void OneAdvertisementAtATimeSkipsTheDeliveryOnlyWhenItIsWatchedToTheEnd()
    {
        var asked = Heard.Of<ShowAdSignal>();
        _yard.Order(_yard.Goods.Washer);
        _yard.Ads.Rewarded.Deliver();
        SignalsHub.DispatchAsync(new SkipCurrentDeliveryWithAdSignal());
        // The second request comes while the first advertisement is still open and must not ask
        // for another.
        SignalsHub.DispatchAsync(new SkipCurrentDeliveryWithAdSignal());
        _yard.Player.WaitFrames(10);
        Assert.Equal([new ShowAdSignal(AdType.Rewarded, DeliveryService.AdPlacement)], asked);

        // Closed before the reward: the wait goes on, and the player may ask again.
        _yard.Ads.Rewarded.Close();
        _yard.Player.Wait(0.5f);
        Assert.Empty(_yard.Live);

        _yard.Ads.Rewarded.Deliver();
        SignalsHub.DispatchAsync(new SkipCurrentDeliveryWithAdSignal());
        _yard.Player.WaitFrames(10);
        // The reward has to come before the close; a close on its own, as above, leaves the order
        // waiting.
        _yard.Ads.Rewarded.Reward();
        _yard.Ads.Rewarded.Close();
        _yard.Player.Wait(0.5f);
        Assert.Equal(2, asked.Count);
        Assert.Single(_yard.Live);
    }

    [Fact]
    public void EveryPaidUnitIsOnDiskInTheQueueOrInABoxThroughoutTheArrival()
    {
        _yard.Order(_yard.Goods.Washer, _yard.Goods.Washer, _yard.Goods.Dryer, _yard.Goods.Bench);
        // Four units wait 35 + 4 x 20 = 115 seconds, two started minutes, so the skip costs 4 of
        // these 10.
        _yard.SetEnergy(10);
        _yard.SkipWithEnergy();
        // The sum is checked before each frame, so a unit taken out of the queue in one save and
        // boxed in a later one would show as 3, and one written to both places as 5.
        for (var frame = 0; frame < 40; frame++)
        {
            Assert.Equal(4, _yard.UnitsInFile + _yard.BoxesOnDisk);
            _yard.Player.WaitFrames();
        }

        Assert.Equal(0, _yard.UnitsInFile);
    }

    [Fact]
    public void QuittingHalfwayThroughAnArrivalLandsTheRestOfTheOrderAtOnceOnReturning()
    {
        _yard.Order(_yard.Goods.Washer, _yard.Goods.Dryer, _yard.Goods.Bench);
        _yard.SetEnergy(10);
        _yard.SkipWithEnergy();
        // Seven frames are enough for one or two of the three boxes. If the pace of unpacking
        // changes, this number must still fall inside the arrival, or the test no longer cuts it
        // in half.
        _yard.Player.WaitFrames(7);
        var made = _yard.Live.Count;
        Assert.InRange(made, 1, 2);
        Assert.Equal(3 - made, _yard.UnitsInFile);
        // The saved position is now the Due mark instead of a place in the queue, which is how the
        // remainder is known after the restart to need no new wait.
        Assert.All(_yard.FileQueue, order => Assert.Equal(DeliveryOrder.Due, order.QueuePosition));

        _yard.Laundry.Enter();

        _yard.Player.WaitUntil("the rest of the order lands", () => _yard.Live.Count == 3, 1f);
        _yard.Player.Wait(0.5f);
        Assert.Equal(0, _yard.UnitsInFile);
        Assert.Empty(_yard.Deliveries.GetItems());
    }

    [Fact]
    public void APendingOrderSurvivesARestartWithItsPlaceInTheQueueAndWaitsAgain()
    {
        _yard.Order(_yard.Goods.Washer);
        _yard.Order(_yard.Goods.Dryer, _yard.Goods.Dryer);
        _yard.Player.Wait(10f);

        _yard.Laundry.Enter();

        // The ten seconds already waited are not kept.
        Assert.Equal([0, 1], _yard.Deliveries.GetItems().Select(order => order.QueuePosition));
        Assert.True(_yard.Deliveries.IsTiming);
        // The full wait is 35 + 20 = 55 seconds. Had the ten seconds been kept, at most 45 would
        // be left, below this range.
        Assert.InRange(_yard.Deliveries.NextDeliveryTime - Time.Elapsed, 50f, 55f);
    }

    [Fact]
    public void AUnitOfAKindTheCatalogueLacksIsLeftOutOfItsOrderToldAndTheFileKept()
    {
        _yard.Order(_yard.Goods.Washer, _yard.Goods.Dryer);
        // The game is closed before its file is edited, so the change is made to a save that is no
        // longer in play.
        _yard.Player.Close();
        var files = _yard.Player.Machine.Files;
        var file = JObject.Parse(files["LaundryData.json"]);
        file["DeliveryQueue"]![0]!["Items"]![0] = 9999;
        // The exact text is held on to, since the copy set aside as damaged must match it
        // character for character.
        var damaged = file.ToString(Formatting.None);
        files["LaundryData.json"] = damaged;
        _yard.Player.Machine.Log.IsExpected = line => line.Contains("9999", StringComparison.Ordinal);

        _yard.Laundry.Enter();

        // Only the unknown unit is dropped; the order itself stays, with the dryer that was bought
        // along with it.
        Assert.Equal([_yard.Goods.Dryer.Id], Assert.Single(_yard.Deliveries.GetItems()).Items);
        Assert.Contains(_yard.Player.Machine.Log.Warnings, line => line.Contains("9999", StringComparison.Ordinal) && line.Contains("LaundryData.json.damaged-1", StringComparison.Ordinal));
        Assert.Equal(damaged, files["LaundryData.json.damaged-1"]);
    }
}
