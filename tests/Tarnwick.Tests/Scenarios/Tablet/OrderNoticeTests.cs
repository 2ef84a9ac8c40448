/*
 * Drives two orders through the tablet's cart and checks what the player is told against when the
 * boxes land. The constructor starts a game and hooks two listeners, which stamp each order notice
 * and each arrival with the game's elapsed time. The test places the orders, waits for both
 * arrivals, then pairs the two lists by position, so it relies on deliveries landing in the order
 * they were placed.
 */
using System.Globalization;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Equipment.Deliveries;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Notices;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Tablet;

/// <summary>Orders placed from the tablet's cart, one after another, each answered by a word with the wait until it lands.</summary>
public sealed class OrderNoticeTests : IDisposable
{
    private readonly Player _player = new();
    private readonly List<(string Wait, float At)> _notices = [];
    private readonly List<float> _arrivals = [];

    public OrderNoticeTests()
    {
        _player.StartFrom(new() { Money = 800, Level = 2 });
        _player.See<MiniNoticeWrapper>().OnShowNotificateWithValue += (term, _, wait) =>
        {
            if (term == DeliveryService.OrderPlacedNotice)
                _notices.Add((wait, Time.Elapsed));
        };
        SignalsHub.AddListener<DeliveryArrivedSignal>(_ => _arrivals.Add(Time.Elapsed));
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void EachOrderIsAnsweredAtOnceWithTheWaitUntilItsBoxesLandAndTheFirstIsTimedFromThen()
    {
        (string Item, int Packs)[] orders = [("Washing powder", 1), ("Bleach", 2)];
        foreach (var (item, packs) in orders)
        {
            _player.OpenTablet("Washing aids");
            _player.Click("Add", near: item);
            // Add puts in the first pack, so the count starts at 1: two packs of bleach are one
            // Add and one Plus.
            for (var more = 1; more < packs; more++)
                _player.Click("Plus", near: item);
            _player.Click("Order");
            _player.WaitFrames(2);

            var (wait, _) = _notices[^1];
            Assert.Contains($"Ordered. It arrives at the kerb in {wait}.", _player.TextsInSight);
            // Checked while the tablet is still open, before Escape, because closing it must not
            // be what starts the countdown.
            Assert.True(_player.See<DeliveryService>().IsTiming, "The first order waits for the tablet to close before its countdown starts.");
            _player.Press(Key.Escape);
            _player.Wait(0.6f);
            Assert.True(_player.See<InGameWindow>().DeliveryTimer.IsVisible, "The countdown does not show once the tablet has closed.");
            _player.Wait(5f);
        }

        _player.WaitUntil("both orders land", () => _arrivals.Count == orders.Length, 400f);

        // The word is the countdown's own, minutes and seconds, and the boxes come when it said, to within a second.
        Assert.Equal(orders.Length, _notices.Count);
        // Zip would drop unpaired entries silently; the wait for the arrivals and the count check
        // above rule that out.
        foreach (var ((wait, at), landed) in _notices.Zip(_arrivals))
        {
            var said = TimeSpan.ParseExact(wait, @"mm\:ss", CultureInfo.InvariantCulture).TotalSeconds;
            // A word of 02:00 given at 10 s accepts a landing from 130 s to 131.5 s, and none
            // before 130 s.
            Assert.InRange(landed - at - said, 0f, 1.5f);
        }
    }
}
