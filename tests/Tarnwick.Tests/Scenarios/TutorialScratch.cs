/*
 * Starts a new game, turns the sign and serves three customers, printing the notes of the walk
 * without asserting anything itself.
 */
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class TutorialScratch(ITestOutputHelper output) : IDisposable
{
    private readonly Player _player = new();
    public void Dispose() => _player.Dispose();

    [Fact]
    public void Look()
    {
        _player.Machine.Log.IsExpected = message => message == "REJECTED!!!11";
        _player.StartNewGame();
        var walk = new TutorialPlayer(_player);
        walk.TurnTheSign();
        // Writes the notes even when serving throws.
        try
        {
            walk.ServeCustomers(3);
        }
        finally
        {
            walk.Notes.ForEach(output.WriteLine);
        }
    }
}
