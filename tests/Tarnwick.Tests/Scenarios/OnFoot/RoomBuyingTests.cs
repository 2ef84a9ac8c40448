/*
 * Buys rooms through the shop and checks what follows: the money, the announcements, the save, and
 * the things placed near the boards that close a room off. Each test starts its own game, and Buy
 * listens on all three channels before it tries the purchase, so the list holds what was announced
 * in the order it came. A refused purchase must leave both the list and the wallet as they were.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Text;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Finances;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Rooms;
using Tarnwick.Laundry.Player.Rooms.Modificators;
using Tarnwick.Playtest.Playing;
using Tarnwick.Tests.Engine.Maths;
using Tarnwick.Tests.Laundry.Fixtures;

namespace Tarnwick.Tests.Scenarios.OnFoot;

public sealed class RoomBuyingTests : IDisposable
{
    private const int Plenty = 50_000;

    private readonly Player _player = new();
    private readonly List<string> _announcements = [];

    /// <summary>
    /// Looked up afresh each time, so after a relaunch it gives the shop of the new run and not of
    /// the old one.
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
        Assert.Equal(["callback", "event right", "signal right"], _announcements);
        Assert.Equal(change, Money);

        _player.Relaunch();
        _player.Click("Menu/continue");
        _player.WaitForLoading();

        Assert.Equal(["right"], Shop.GetAll().Where(Shop.IsUnlocked));
        // The bought room still counts as one that can be unlocked, and "back_right" joins the
        // list because the room before it is now open.
        Assert.Equal(["back_right", "left", "right"], Shop.GetAll().Where(Shop.CanUnlock).Order());
        Assert.Equal(change, Money);
        _player.StandAt(SitePlan.StartingRoom.Center.At(0f), yaw: 0f);
        // Walking there shows that the way is open in the scene and not only in the saved list.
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
    public void WhatHangsOnTheBoardsMovesOnceToTheFarWallAndAllElseStays()
    {
        _player.StartFrom(new() { Money = Plenty });
        Placeable picture = new(new(0.5f, 0.5f, 0.05f), SurfaceType.Decor) { Mount = Mount.Wall };

        // Rooms bought in earlier turns stay open, so the handler's order has to bring a room
        // after the one it lies behind.
        foreach (var room in _player.See<RoomHandler>().Rooms.Skip(1))
        {
            var boards = room.GetAnyModificators<NavRoomModificator>().Single().Obstacles.Single().Owner;
            // One unit in front of the boards at a height of 1.5, looking straight at them.
            var eyes = boards.Position + Vector3.Up * 1.5f - boards.Forward;
            var onBoards = Put(picture, WallAhead(eyes));
            onBoards.Add(new BoxCollider { Size = new(0.1f) });
            // These two must not move: a picture two units to the side, and a crate on the floor
            // below the boards.
            SceneObject[] others = [Put(picture, WallAhead(eyes + boards.Right * 2f)), Put(Showroom.Crate, WallAhead(eyes).Flat)];
            var places = Array.ConvertAll(others, other => other.Position);

            Buy(room.Config.RoomID);

            // The same ray is cast again: with the boards gone it runs on to the far wall, which
            // is where the picture should now hang.
            Near.Equal(WallAhead(eyes), onBoards.Position);
            Assert.Equal(places, others.Select(other => other.Position));

            Vector3 WallAhead(Vector3 from)
            {
                _player.World.Physics.Raycast(new(from, boards.Forward), out var hit, 9f, LayerMask.Of(Layers.Walls));
                return hit.Point;
            }

            SceneObject Put(Placeable kind, Vector3 position)
            {
                var item = _player.World.Scenes.Active.Container.Instantiate(Showroom.TemplateOf(kind));
                item.SetPose(position, Quaternion.Facing(-boards.Forward));
                return item;
            }
        }
    }

    [Fact]
    public void EveryRoomHasANameAndADescription()
    {
        _player.StartNewGameAndReadTheFirstPage();
        var book = _player.See<PhraseBook>();

        foreach (var view in _player.See<RoomHandler>().Rooms.Select(room => room.Config.View))
            Assert.All([view.NameTerm, view.DescriptionTerm], phrase => Assert.NotNull(book.Find(phrase)));
    }

    /// <summary>
    /// Each call adds its listeners again, so a test that reads the announcements may buy only
    /// once.
    /// </summary>
    private void Buy(string room)
    {
        SignalsHub.AddListener<LaundryRoomExpandedSignal>(signal => _announcements.Add($"signal {signal.Id}"));
        Shop.OnUnlockRoom += id => _announcements.Add($"event {id}");
        Shop.TryUnlock(room, () => _announcements.Add("callback"));
        _player.WaitFrames(2);
    }
}
