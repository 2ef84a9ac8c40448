/*
 * Steps a queue through joining, leaving and sending its head to the back, then compares the moves
 * and member counts it reports. Members do not walk: each writes its target and the time into a
 * shared list. Run advances the clock and notes when it began, so staggered moves can be compared
 * as one string.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Laundry.Orders;

/// <summary>A queue of four points, stepped by hand; each member notes when it was sent where.</summary>
public sealed class QueueTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _moves = [];
    private readonly List<int> _counts = [];
    /// <summary>
    /// Filled inside the scene callback, which must have run before the constructor subscribes to
    /// the queue.
    /// </summary>
    private QueueHandler _queue = null!;

    public QueueTests()
    {
        _stage.Open(root =>
        {
            root.Add(new InlineInstaller(container => container.Bind<IClientSessionDataHandler>(
                new ClientSessionDataHandler(new ClientsSessionStorage()))));
            _queue = StraightQueue.AddTo(root);
        });
        _queue.OnQueueChangedEvent += _counts.Add;
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void MembersJoinFromTheFrontUntilTheQueueIsFull()
    {
        var members = Members("a", "b", "c", "d");
        // Tuple parts are evaluated left to right, so isFirst already holds the out value. ToList
        // makes each member join once; a lazy sequence would join them again at every reading.
        var points = members.Select(member => (_queue.AddToQueue(member, out var isFirst), isFirst)).ToList();

        Assert.Equal([true, false, false, false], points.Select(point => point.isFirst));
        Assert.Equal(4, points.Select(point => point.Item1).Distinct().Count());
        Assert.Equal((null, false), (_queue.AddToQueue(new Member("e", _moves, this), out var late), late));
        Assert.Null(_queue.GetFirstFreeIndex());
        // Joining twice returns the member's own point and raises no further count, which is why
        // the counts stop at 4.
        Assert.Equal((points[1].Item1, false), (_queue.AddToQueue(members[1], out var again), again));
        Assert.Equal([1, 2, 3, 4], _counts);
        Assert.True(_queue.IsFirst(members[0]) && _queue.IsLast(members[3]) && !_queue.IsLast(members[0]));
    }

    /// <summary>
    /// When b leaves, c and d are sent one point forward at 0.4 and 0.7 seconds, 0.3 apart. When d
    /// leaves nobody stands behind, yet a, b and c are each sent again to the point they already
    /// hold.
    /// </summary>
    [Theory]
    [InlineData(1, "c@1 0.4s,d@2 0.7s")]
    [InlineData(3, "a@0 0.4s,b@1 0.7s,c@2 1.0s")]
    public void WhenOneLeavesThoseBehindMoveUpOneAfterAnother(int leaving, string expected)
    {
        var members = Members("a", "b", "c", "d");
        foreach (var member in members)
            _queue.AddToQueue(member, out _);

        _queue.RemoveFromQueue(members[leaving]);
        // The count and the free index are right at once, before any time has passed; the moves
        // only follow during Run.
        Assert.Equal(3, _counts[^1]);
        Assert.Equal(3, _queue.GetFirstFreeIndex());
        Run(1.2f);
        Assert.Equal(expected, string.Join(',', _moves));
    }

    [Fact]
    public void AHeadThatWaitsGoesToTheBackAndLetsTheOthersPass()
    {
        var members = Members("a", "b", "c");
        foreach (var member in members)
            _queue.AddToQueue(member, out _);

        _queue.StartRoutine(() => _queue.MoveToTheLastPosition(members[0]));
        Run(1f);
        Assert.Equal("b@0 0.3s,look b,c@1 0.6s,look c,a@2 0.9s,look a", string.Join(',', _moves));
        Assert.True(_queue.IsFirst(members[1]) && _queue.IsLast(members[0]));
        // Going to the back changes no membership, so only the three joins were counted.
        Assert.Equal([1, 2, 3], _counts);
    }

    private List<Member> Members(params string[] names) => [.. names.Select(name => new Member(name, _moves, this))];

    private void Run(float seconds)
    {
        _start = Time.Elapsed;
        _stage.Run(seconds);
    }

    private float _start;

    private sealed class Member(string name, List<string> moves, QueueTests test) : IQueueable
    {
        /// <summary>
        /// The last character of the point's name serves as its number, and the invariant format
        /// keeps the decimal point the same under any culture.
        /// </summary>
        public void MoveTo(SceneObject newPoint) =>
            moves.Add(FormattableString.Invariant($"{name}@{newPoint.Name[^1]} {Time.Elapsed - test._start:0.0}s"));

        public void LookAt(SceneObject target) => moves.Add($"look {name}");
    }
}
