using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Hud.Notices.Toasts;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest.Samples;

namespace Tarnwick.Tests.Laundry.Hud;

public sealed class QueueNoticeTests : IDisposable
{
    private readonly Playtest.Playing.Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AQueueOfMoreThanThreeWarnsEachTimeItGrowsAndNotWhenItShrinksOrAfterDisposal()
    {
        _player.StartFrom(new() { Edit = BusyLaundry.Edit });
        var queue = _player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!.QueueHandler!;
        // The busy laundry may already have customers queued; emptying the queue makes the lengths
        // below exact.
        queue.RemoveAll();
        Assert.True(queue.Capacity >= 5, $"The register's queue holds only {queue.Capacity}.");
        List<Notice> sent = [];
        var strategy = new QueueNoticeStrategy(queue, new("Queue/title", "Queue/about"));
        strategy.OnNotifyEvent += sent.Add;
        var waiting = Enumerable.Range(0, 5).Select(_ => new Waiting()).ToList();

        // The length goes 1, 2, 3, 4, 5, and only 4 and 5 exceed three, hence two notices.
        foreach (var each in waiting)
            queue.AddToQueue(each, out _);
        Assert.Equal(2, sent.Count);

        queue.RemoveFromQueue(waiting[4]);
        Assert.Equal(2, sent.Count);
        // Growing from 4 back to 5 warns again, although that length was reached before.
        queue.AddToQueue(waiting[4], out _);
        Assert.Equal([.. Enumerable.Repeat(new Notice("Queue/title", "Queue/about"), 3)], sent);

        strategy.Dispose();
        // The same shrink and growth that gave the third notice must now leave the count at 3.
        queue.RemoveFromQueue(waiting[4]);
        queue.AddToQueue(waiting[4], out _);
        Assert.Equal(3, sent.Count);
        queue.RemoveAll();
    }

    private sealed class Waiting : IQueueable
    {
        public void MoveTo(SceneObject newPoint)
        {
        }

        public void LookAt(SceneObject target)
        {
        }
    }
}
