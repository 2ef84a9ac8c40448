/*
 * Carries items around a furnished showroom and checks where they end up, how they look and
 * whether they may be put down. A typical test stands or takes an item, aims it at a point, which
 * runs frames so that position and preview follow, and then calls TryPlace or cancels. Floor, wall
 * and ceiling items share that path but differ in which surface decides their position. The room
 * is made anew for each test and disposed after it, since items, walls and physics live on its
 * stage.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Modificators;
using Tarnwick.Tests.Laundry.Fixtures;
using static Tarnwick.Tests.Laundry.Fixtures.Hands;
using static Tarnwick.Tests.Laundry.Fixtures.Showroom;

namespace Tarnwick.Tests.Laundry.Player.Placement;

public sealed class PlacingTests : IDisposable
{
    /// <summary>
    /// Clearance is the free depth wanted in front, and snapping is off so that the aimed position
    /// is the one judged.
    /// </summary>
    private static readonly Placeable Machine = new(Vector3.One, SurfaceType.Device) { Clearance = 0.6f, Snaps = false };
    private static readonly Placeable Picture = new(new(0.6f, 0.4f, 0.05f), SurfaceType.Decor) { Mount = Mount.Wall };
    private static readonly Placeable Lamp = new(new(0.4f), SurfaceType.Decor) { Mount = Mount.Ceiling };

    private readonly Showroom _room = new();

    public void Dispose() => _room.Dispose();

    [Fact]
    public void AnItemIsAPreviewWhileCarriedAndItselfAgainOncePlaced()
    {
        var item = _room.Stand(Crate, new(-2f, 0f, 0f));
        var (own, parts) = (MaterialOf(item), item.Parts);
        var light = item.Owner.AddChild("Light");
        item.Owner.Add(new ActivityModificator { TransportedObject = item, EnabledState = [light] });

        _room.Aim(Take(item), new(1f, 0f, 1f));
        Assert.Equal(PlacementLook.Previews.Correct.Color, MaterialOf(item).Color);
        Assert.Equal((false, false, true, false), State());
        // ActualPosition keeps the old spot while the item is carried and moves on once it is
        // placed.
        Assert.Equal(new(-2f, 0f, 0f), item.Item.ActualPosition);

        Assert.True(TryPlace(item));
        AssertAt(new(1f, 0f, 1f), item);
        Assert.Same(own, MaterialOf(item));
        Assert.Equal((true, true, false, true), State());
        Assert.Equal(item.Owner.Position, item.Item.ActualPosition);
        Assert.All(parts.PlaceVfx, effect => Assert.True(effect.IsPlaying));
        // The bounds collider comes back some time after placing, unlike the colliders checked in
        // State, so it has to be waited for.
        _room.Stage.RunUntil("its bounds are back", () => parts.BoundsCollider.Enabled);

        (bool IsPlaced, bool IsSolid, bool IsMarked, bool IsLit) State() =>
            (item.IsPlaced, parts.Colliders[0].Enabled, parts.PlaceArea!.IsActive, light.IsActive);
    }

    [Fact]
    public void AnItemThatNobodyInitialisedStillKnowsItIsCarriedAndWhereItBelongs()
    {
        var item = _room.Stage.Container.Instantiate(TemplateOf(Crate)).Require<TransportedObject>();
        // The item is moved after it is instantiated, so the place it belongs to must be the one
        // it has when taken.
        item.Owner.Position = new(-2f, 0f, 0f);

        _room.Aim(Take(item), new(1f, 0f, 1f));
        Assert.Equal((true, new Vector3(-2f, 0f, 0f)), (item.Item.IsTransfering, item.Item.ActualPosition));

        Assert.True(TryPlace(item));
        Assert.Equal((false, item.Owner.Position), (item.Item.IsTransfering, item.Item.ActualPosition));
    }

    /// <summary>
    /// The standing machine fills x -2.5 to -1.5 and z 1.5 to 2.5, and its clearance runs in front
    /// down to z 0.9. At x -1.2 the new one overlaps it by 0.3 less 0.1 of width; at z 0.6 it
    /// reaches 1.1, inside that clearance. At (2, 0) its body ends at z -0.5, but its own clearance
    /// runs to -1.1 and meets the pillar.
    /// </summary>
    [Theory]
    [InlineData("on free floor", 0f, 0.5f, true)]
    [InlineData("in a wall", 0f, 2.8f, false)]
    [InlineData("in another item", -1.2f, 2f, false)]
    [InlineData("in front of its door", -2f, 0.6f, false)]
    [InlineData("facing a pillar", 2f, 0f, false)]
    [InlineData("on the wrong ground", -6f, -1f, false)]
    public void OnlyAFreeSpotOnTheRightFloorIsAccepted(string where, float x, float z, bool isFree)
    {
        _room.Stand(Machine, new(-2f, 0f, 2f));
        _room.Stage.Root.AddSolid("Pillar", new(2f, 0f, -1f), new(2.2f, 2f, -0.8f));
        var item = _room.Take(Machine);

        _room.Aim(item, new(x, 0f, z));

        Assert.Equal((isFree ? PlacementLook.Previews.Correct : PlacementLook.Previews.Wrong).Color, MaterialOf(item).Color);
        // The preview colour and the answer of TryPlace must agree.
        Assert.True(isFree == TryPlace(item), where);
        Assert.Equal((isFree, !isFree), (item.IsPlaced, item.Item.IsTransfering));
    }

    /// <summary>
    /// At itemZ 1 the body spans z 0.5 to 1.5 and the clearance runs to -0.1: a player at 0.2
    /// stands in the clearance and is excused, one at 1 is in the body and is not. In the last row
    /// the player at 2 is in the clearance again, but the body reaches 3.3 and hits the pipe, which
    /// must still refuse it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f, true)]
    [InlineData(1f, 1f, false)]
    [InlineData(2.8f, 2f, false)]
    public void ThePlayerMayStandInFrontOfAnItemButNotInItAndExcusesNothingElse(float itemZ, float playerZ, bool isFree)
    {
        _room.AddPlayer(new(0.4f, 0f, playerZ));

        // Made after the player, so that it comes later among the overlaps.
        _room.Stage.Root.AddSolid("Pipe", new(-1f, 0f, 2.9f), new(1f, 1f, 3f));
        // The wall would refuse the last row by itself; without it the pipe has to be what does.
        _room.Stage.Root.Find("Back wall")!.DestroyNow();
        var item = _room.Take(Machine);

        _room.Aim(item, new(0f, 0f, itemZ));

        Assert.Equal(isFree, TryPlace(item));
    }

    [Fact]
    public void AnItemAimedAtAWallOrTheCeilingStaysOnTheFloorAndAimedAtNothingOnTheGround()
    {
        var item = _room.Take(new Placeable(Vector3.One, SurfaceType.Decor) { Snaps = false });

        _room.Aim(item, new(0f, 1.5f, 3f));
        AssertAt(new(0f, 0f, 3f), item);

        _room.Aim(item, new(1f, CeilingHeight, 1f));
        AssertAt(new(1f, 0f, 1f), item);

        // This point is over the yard, so the item drops to the yard's level instead of the
        // floor's.
        _room.Aim(item, new(-8f, 2f, -1f));
        AssertAt(new(-8f, YardLevel, -1f), item);
    }

    [Fact]
    public void AWallItemFacesOutOfWallsAndCannotBePutAnywhereElse()
    {
        var picture = _room.Take(Picture);

        _room.Aim(picture, new(3f, 1.5f, 1f));
        // The wall sets the yaw, 270 here and 180 on the back wall below, so a turn by hand must
        // have no effect.
        picture.Rotate(new Vector2(0f, 1f));
        _room.Stage.Run(0.5f);
        AssertAt(new(3f, 1.5f, 1f), picture);
        AssertYaw(270f, picture);
        Assert.True(picture.CanBePlaced);

        _room.Stand(Crate, new(0f, 0f, 1f));
        // Aimed at an item instead of a wall, the picture stays where it last hung.
        _room.Aim(picture, new(0f, 1f, 1f));
        AssertAt(new(3f, 1.5f, 1f), picture);

        _room.Aim(picture, new(2f, 0f, 0f));
        AssertYaw(270f, picture);
        Assert.False(TryPlace(picture));

        // Out in the open it shows the Fly look, a third one besides correct and wrong, and can't
        // be placed.
        _room.Aim(picture, new(-8f, 2f, -1f));
        Assert.Equal(PlacementLook.Previews.Fly.Color, MaterialOf(picture).Color);
        Assert.False(TryPlace(picture));

        _room.Aim(picture, new(1f, 2f, 3f));
        AssertYaw(180f, picture);
        Assert.True(TryPlace(picture));
    }

    [Theory]
    [InlineData(CeilingHeight)]
    [InlineData(0f)]
    public void ALampHangsFromTheCeilingWhereverThePlayerAims(float aimedHeight)
    {
        var lamp = _room.Take(Lamp);

        _room.Aim(lamp, new(1f, aimedHeight, 1f));

        AssertAt(new(1f, CeilingHeight, 1f), lamp);
        Assert.True(TryPlace(lamp));
    }

    /// <summary>
    /// One step is 45 degrees, so -1 gives 315 and 8 come round to 0. Starting at 89.9999, two
    /// steps must give 180, not the 135 that comes of rounding the start down to 45.
    /// </summary>
    [Theory]
    [InlineData(0f, -1, 315f)]
    [InlineData(0f, 8, 0f)]
    [InlineData(89.9999f, 2, 180f)]
    public void TurnsAddUpInStepsEvenWhenPressedQuicklyInAPause(float from, int steps, float expected)
    {
        var item = Take(_room.Stand(Crate, yaw: from));
        // With the time scale at zero, a turn that ran on scaled time would not get anywhere.
        Time.Scale = 0f;

        for (var i = 0; i < Math.Abs(steps); i++)
        {
            item.Rotate(new Vector2(0f, Math.Sign(steps)));
            // A single frame between presses leaves the previous turn unfinished, so the steps
            // must add to its goal and not to the angle shown.
            _room.Stage.Step();
        }

        _room.Stage.Run(0.3f);
        AssertYaw(expected, item);
    }

    [Fact]
    public void AnItemPlacedInMidTurnIsJudgedAsItWillStand()
    {
        var item = _room.Take(Crate);
        _room.Aim(item, new(0f, 0f, 2.4f));
        Assert.True(item.CanBePlaced);

        // No frame runs before TryPlace, so the item still stands square. It must be judged at its
        // final 45 degrees, where its corners reach further towards the wall than its sides did.
        item.Rotate(new Vector2(0f, 1f));

        Assert.False(TryPlace(item));
    }

    [Fact]
    public void AnItemTurnsItsFrontToAPointByQuartersAndTurnsOnFromThere()
    {
        var item = Take(_room.Stand(Machine));

        item.LookAt(new(5f, 2f, 1f));
        // A point with no horizontal part gives no direction to face, so the yaw stays at 270.
        item.LookAt(Vector3.Up);
        AssertYaw(270f, item);

        item.Rotate(new Vector2(0f, 1f));
        _room.Stage.Run(0.3f);
        AssertYaw(315f, item);
    }

    [Fact]
    public void ACancelledItemGlidesBackAndIsPlacedThere()
    {
        List<IPickable> returned = [];
        _room.Stage.Root.Add(new Dispatcher());
        SignalsHub.AddListener<ItemPlacingCanceledSignal>(signal => returned.Add(signal.Item));
        var item = _room.Stand(Crate, new(-2f, 0f, 0f), yaw: 90f);
        var (own, rotation) = (MaterialOf(item), item.Owner.Rotation);
        _room.Aim(Take(item), new(1f, 0f, 1f));
        item.Rotate(new Vector2(0f, 1f));

        item.ReturnToOldPosition(new(-2f, 0f, 0f), rotation);
        // It counts as placed once the glide is over, not when it starts; the frames below let it
        // finish.
        Assert.False(item.IsPlaced);
        _room.Stage.Run(0.5f);

        AssertAt(new(-2f, 0f, 0f), item);
        AssertYaw(90f, item);
        Assert.Same(own, MaterialOf(item));
        // Cancelling must end in the same state as placing, and the signal must have come exactly
        // once.
        Assert.True(item is { IsPlaced: true, Item.IsTransfering: false, Parts.Colliders: [{ Enabled: true }] });
        Assert.Equal([item], returned);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AnItemThatIsInUseOrWorkedAtCannotBeTaken(bool isInUse, bool hasEmployee, bool canBeTaken)
    {
        var item = _room.Stand(Crate);
        var view = item.Owner.Require<SampleView>();
        view.IsInUse = isInUse;
        view.Reserve(null, hasEmployee);

        Assert.Equal(canBeTaken, item.CanBeTaked);
    }

    [Fact]
    public void AnItemWithABodyStaysInHandAndFallsOnlyOncePutDown()
    {
        var rigid = _room.Stand(Crate, new(-2f, 0f, 0f));
        var (root, body) = (rigid.Owner, rigid.Owner.Add(new RigidBody()));
        // The plain component is detached and its parts handed to the physical one, so that one
        // object doesn't carry both.
        rigid.Detach();
        PhysicalHorizontalTransported item = new(rigid.Parts) { Rigidbody = body, RequireSurface = SurfaceType.Furniture };
        root.Add(_room.Stage.Container.Inject(item));

        // Sixty frames give gravity time to pull the body out of the hand if it were not held.
        _room.Aim(Take(item), new(1f, 0f, 1f), frames: 60);
        AssertAt(new(1f, 0f, 1f), item);
        Assert.True(TryPlace(item));
        _room.Stage.Run(1f);
        Assert.Equal(0f, root.Position.Y, 0.02f);

        // With the floor gone the item must come to rest on the yard's level, so after placing it
        // is physics that moves it.
        _room.Stage.Root.Find("Floor")!.DestroyNow();
        root.Position += Vector3.Up;
        _room.Stage.Run(2f);
        Assert.Equal(YardLevel, root.Position.Y, 0.02f);
    }

    [Fact]
    public void AnItemRemovedFromThePlayersHandsComesOutOfThePoolWhole()
    {
        var item = _room.Stand(Crate);
        var own = MaterialOf(item);
        var removal = Take(item).Remove();
        _room.Stage.RunUntil("it has shrunk away", () => removal.IsFinished);
        Assert.True(item.Owner.LocalScale.X < 0.01f);

        // Switching off and on stands for a trip through the pool, which must undo the shrinking,
        // the preview material and the disabled colliders.
        item.Owner.SetActive(false);
        item.Owner.SetActive(true);
        _room.Stage.Step();

        Assert.Equal(Vector3.One, item.Owner.LocalScale);
        Assert.Same(own, MaterialOf(item));
        Assert.True(item.Parts is { PlaceArea.IsActive: false, Colliders: [{ Enabled: true }] });
    }
}
