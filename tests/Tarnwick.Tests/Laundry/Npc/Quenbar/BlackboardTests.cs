/*
 * Tests the blackboard's values and its change events. Note writes each event as text to a shared
 * list, which is compared with the expected sequence. Observers are called during Set itself, so
 * one of them may change the board or the observers in the middle of an event.
 */
using Tarnwick.Laundry.Npc.Quenbar;

namespace Tarnwick.Tests.Laundry.Npc.Quenbar;

public sealed class BlackboardTests
{
    private readonly Blackboard _board = new();
    private readonly List<string> _events = [];

    /// <summary>
    /// Repeating a value is silent, and so is Set without a value on an existing key, which keeps
    /// its 5. Unset empties the key but leaves it on the board, so setting null afterwards changes
    /// nothing.
    /// </summary>
    [Fact]
    public void OnlyWhatChangesIsAnnounced()
    {
        _board.AddObserver(Note);

        _board.Set("a", 5);
        _board.Set("a", 5);
        _board.Set("a");
        _board.Set("a", 6);
        _board.Unset("a");
        _board.Set("a", null);
        _board.Remove("a");
        _board.Remove("a");
        _board.Unset("a");
        _board.Set("b");

        Assert.Equal(["Add a 5", "Change a 6", "Change a ", "Remove a ", "Add b "], _events);
    }

    /// <summary>
    /// No conversion takes place: an int 3 cannot be read as a float.
    /// </summary>
    [Fact]
    public void AMissingValueReadsAsTheDefaultButAnotherTypeIsAnError()
    {
        _board.Set("count", 3);

        Assert.Equal((0f, 3), (_board.Get<float>("missing"), _board.Get<int>("count")));
        Assert.Throws<InvalidCastException>(() => _board.Get<float>("count"));
    }

    [Fact]
    public void AnEventReachesThoseWhoWereObservingWhenItHappened()
    {
        _board.AddObserver(Reshuffle);
        _board.AddObserver(Note);

        _board.Set("outer");

        // The inner change finishes first and reaches just the newcomer. Note was removed during
        // the outer event but still receives it, and the newcomer does not.
        Assert.Equal(["newcomer inner", "Add outer "], _events);

        void Reshuffle(Blackboard.KeyEvent keyEvent)
        {
            _board.RemoveObserver(Reshuffle);
            _board.RemoveObserver(Note);
            _board.AddObserver(each => _events.Add($"newcomer {each.Key}"));
            _board.Set("inner");
        }
    }

    /// <summary>
    /// A null value prints as nothing, which leaves the trailing space in the expected texts.
    /// </summary>
    private void Note(Blackboard.KeyEvent keyEvent) => _events.Add($"{keyEvent.Type} {keyEvent.Key} {keyEvent.Value}");
}
