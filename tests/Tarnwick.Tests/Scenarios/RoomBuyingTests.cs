/*
 * Buys rooms through RoomExpandingHandler in a played game and checks what that does to the money,
 * the open rooms and the announcements. A purchase test starts from a given state, calls Buy,
 * which hooks up the listeners before it tries the purchase, and then compares _announcements,
 * Money and Shop. The last test buys nothing and looks up the rooms' texts in the phrase book.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios;

public sealed class RoomBuyingTests : IDisposable
{
    private const int Plenty = 50_000;

    private readonly Player _player = new();
    private readonly List<string> _announcements = [];

    /// <summary>
    /// Looked up on each use and not kept in a field, because the first test goes on using it after
    /// Relaunch.
    /// </summary>
    private RoomExpandingHandler Shop => _player.See<RoomExpandingHandler>();
    private int? Money => _player.See<ILocalWallet>().GetAmount(MoneyType.SOFT_MONEY_COIN);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ABoughtRoomIsPaidForAnnouncedAndStillOpenAfterARestart()
    {
        _player.StartFrom(new() { Money = Plenty });
        var change = Plenty - Shop.GetUnlockableConfig("right").BuyProduct.GetCost();

        Buy("right");
        // The order counts too: the callback given to TryUnlock, then the event, then the signal.
        Assert.Equal(["callback", "event right", "signal right"], _announcements);
        Assert.Equal(change, Money);

        _player.Relaunch();
        _player.Click("Menu/continue");
        _player.WaitForLoading();

        Assert.Equal(["right"], Shop.GetAll().Where(Shop.IsUnlocked));
        // CanUnlock also holds for an open room, so "right" is in both lists; "back_right" joins
        // it because the room before it is now open.
        Assert.Equal(["back_right", "left", "right"], Shop.GetAll().Where(Shop.CanUnlock).Order());
        Assert.Equal(change, Money);
        _player.StandAt(SitePlan.StartingRoom.Center.At(0f), yaw: 0f);
        _player.WalkTo(SitePlan.RightRoom.Center.At(0f));
    }

    [Theory]
    [InlineData("left", Plenty)] // Open already.
    [InlineData("back_right", Plenty)] // Behind a closed room.
    [InlineData("start", Plenty)] // Not for sale.
    [InlineData("right", 1)]
    public void ARefusedRoomCostsNothingAndIsNotAnnounced(string room, int money)
    {
        _player.StartFrom(new() { Money = money, Rooms = ["left"] });

        Buy(room);

        Assert.Empty(_announcements);
        Assert.Equal(money, Money);
        Assert.Equal(["left"], Shop.GetAll().Where(Shop.IsUnlocked));
    }

    [Fact]
    public void EveryRoomHasANameAndADescription()
    {
        _player.StartNewGame();
        var book = _player.See<PhraseBook>();

        foreach (var view in _player.See<RoomHandler>().Rooms.Select(room => room.Config.View))
            Assert.All([view.NameTerm, view.DescriptionTerm], phrase => Assert.NotNull(book.Find(phrase)));
    }

    private void Buy(string room)
    {
        // Call this once per test: a second call would add both listeners again and record their
        // announcements twice.
        SignalsHub.AddListener<LaundryRoomExpandedSignal>(signal => _announcements.Add($"signal {signal.Id}"));
        Shop.OnUnlockRoom += id => _announcements.Add($"event {id}");
        Shop.TryUnlock(room, () => _announcements.Add("callback"));
        _player.WaitFrames(2);
    }
}
