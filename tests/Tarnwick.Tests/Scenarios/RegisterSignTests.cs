using Tarnwick.Content.Models.Furnishings;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Game.Sessions.Storage;
using Tarnwick.Laundry.Orders.Queues;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Samples;
using Tarnwick.Playtest.Tours;

namespace Tarnwick.Tests.Scenarios;

/// <summary>
/// The card on the counter turns the register away from customers and back, but never under a queue, and reads the register's
/// state from both sides.
/// </summary>
public sealed class RegisterSignTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void TheCardClosesAndOpensAnEmptyRegisterAndCannotTurnOneThatCustomersQueueAt()
    {
        _player.StartFrom(new() { Edit = BusyLaundry.Edit });
        var register = _player.World.Scenes.Active.Root.GetInChildren<CashRegisterView>()!;
        var card = register.Owner.PointToWorld(RegisterModel.SignSpot + new Vector3(0f, 0.16f, 0f));
        _player.WalkTo(WalkingTour.BeforeTheDoors);
        _player.WalkTo(Player.InsideTheDoors);
        _player.WalkTo(new(1.3f, 0f, 2.1f));

        Assert.Equal("Open words", WordsShown(register));
        _player.InteractWith(card);
        Assert.False(register.IsOpen);
        Assert.Null(_player.See<CashRegisterHandler>().GetFreeQueue());
        _player.Wait(1f);
        Assert.Equal("Closed words", WordsShown(register));

        _player.InteractWith(card);
        Assert.True(register.IsOpen);
        _player.Wait(1f);
        Assert.Equal("Open words", WordsShown(register));

        _player.WalkTo(Player.InsideTheDoors);
        _player.WalkTo(WalkingTour.BeforeTheDoors);
        _player.TurnTheSign();
        _player.WaitUntil("a customer queues", () => register.QueueHandler!.Count > 0, 60f);
        _player.WalkTo(WalkingTour.BeforeTheDoors);
        _player.WalkTo(Player.InsideTheDoors);
        _player.WalkTo(new(1.3f, 0f, 2.1f));
        _player.InteractWith(card);
        Assert.True(register.IsOpen);
        Assert.NotEmpty(_player.See<IClientSessionDataHandler>().ClientsInQueues);
    }

    /// <summary>
    /// The register opens as it is set up, and its card reads so from the first frame in which it stands, facing the queue: it
    /// does not turn from the closed side to get there.
    /// </summary>
    [Fact]
    public void TheCardOfANewGamesRegisterReadsOpenFromItsFirstFrame()
    {
        _player.Click("Menu/newGame");
        CashRegisterView? register = null;
        _player.WaitUntil("the register is set up", () =>
            (register = _player.World.Scenes.Active.Root.GetAllInChildren<CashRegisterView>().FirstOrDefault(each => each.TipContainer is not null)) is not null);

        for (var frame = 0; frame < 60; frame++)
        {
            _player.WaitFrames();
            Assert.True(register!.IsOpen);
            var turn = register.Sign!.Owner.Find("Card")!.LocalEuler.Y;
            Assert.Equal(("Open words", 0f), (WordsShown(register), MathF.Round(turn, 1)));
        }
    }

    /// <summary>Both faces of the card carry the same word, so whichever words are at their full size are read from either side.</summary>
    private static string WordsShown(CashRegisterView register) =>
        Assert.Single((string[])["Open words", "Closed words"], words => register.Sign!.Owner.Find(words)!.Scale.X > 0.5f);
}
