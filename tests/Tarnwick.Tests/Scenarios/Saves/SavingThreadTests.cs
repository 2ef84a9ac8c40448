using System.Threading;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Playtest.Machine;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.Saves;

/// <summary>
/// The game on a slow disk, written on its own thread as on the desktop: once the launch has read the folder, no frame asks
/// the disk anything, through a new game, play, a trip to the menu and a Continue.
/// </summary>
public sealed class SavingThreadTests : IDisposable
{
    private static readonly TimeSpan OperationTakes = TimeSpan.FromMilliseconds(200);

    private readonly Player _player = new(new HeadlessMachine { SavesAside = true });
    private readonly List<string> _onTheFrame = [];

    public void Dispose() => _player.Dispose();

    [Fact]
    public void NoFrameWaitsOnTheDiskOnceTheLaunchHasReadIt()
    {
        var frame = Environment.CurrentManagedThreadId;
        _player.WaitUntil("the menu offers a new game", () => _player.CanClick("Menu/newGame"));
        NewGame();
        _player.Wait(1f);
        LeaveToMenu();

        // From here on: the saved game deleted, and a new one made in its place.
        _player.Machine.Files.FailWhen = (operation, name) =>
        {
            if (Environment.CurrentManagedThreadId == frame)
            {
                lock (_onTheFrame)
                    _onTheFrame.Add($"{operation} {name}");
            }
            else
            {
                Thread.Sleep(OperationTakes);
            }

            return false;
        };

        _player.Click("Menu/saves");
        _player.Click("Saves/delete");
        _player.Click("Saves/deleteYes");
        NewGame();
        _player.Wait(3f);
        LeaveToMenu();
        _player.ContinueGame();
        _player.Wait(2f);

        lock (_onTheFrame)
            Assert.Empty(_onTheFrame);
    }

    private void NewGame()
    {
        _player.Click("Menu/newGame");
        _player.WaitForLoading();
        _player.ReadTheFirstPage();
    }

    private void LeaveToMenu()
    {
        _player.Press(Key.Escape);
        _player.LeaveToMenu();
    }
}
