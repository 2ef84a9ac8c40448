/*
 * Checks the link between two stackable items: when it is made, when it is dropped and what it
 * forbids. The constructor stands one item at Spot and the other Aside, and Stack puts the second
 * on the first through the usual take, aim and place. The link has two ends, Child on the lower
 * item and Parent on the upper, and they don't change at the same moment, so the tests read both.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Maths;
using Tarnwick.Laundry.Game.Premises.Surfaces;
using Tarnwick.Laundry.Npc.Movement;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Tests.Laundry.Fixtures;
using static Tarnwick.Tests.Laundry.Fixtures.Hands;
using static Tarnwick.Tests.Laundry.Fixtures.Showroom;

namespace Tarnwick.Tests.Laundry.Player.Placement;

public sealed class StackingTests : IDisposable
{
    private static readonly Vector3 Spot = new(0f, 0f, 1.5f);
    /// <summary>
    /// The items are 0.6 high, so this is the upper face of the lower one.
    /// </summary>
    private static readonly Vector3 Top = Spot + Vector3.Up * 0.6f;
    private static readonly Vector3 Aside = new(-2f, 0f, 0f);

    private readonly Showroom _room = new();
    private readonly PlacebleOnTopTransportedObject _lower;
    private readonly PlacebleOnTopTransportedObject _upper;

    /// <summary>
    /// The lower item is turned by 90 degrees so that a yaw taken over from it can be told from the
    /// upper one's own 0.
    /// </summary>
    public StackingTests() => (_lower, _upper) = (Stand(Spot, yaw: 90f), Stand(Aside));

    public void Dispose() => _room.Dispose();

    [Fact]
    public void AnItemSitsOnAnotherAsThatOneIsTurnedAndPinsItDown()
    {
        var feet = _upper.Owner.AddChild("Feet");
        // The ground point must bring the feet down to the floor although the item itself stands
        // 0.6 above it.
        _upper.GroundPoint = feet.Add(new GroundPoint { Origin = _upper.Owner.AddChild("Front", new(0f, 0.3f, -0.6f)) });
        _room.Stage.Container.Inject(_upper.GroundPoint);

        _room.Aim(Take(_upper), Top);
        _upper.Rotate(new Vector2(0f, 1f));
        // Aiming alone makes no link; that is left to TryPlace.
        Assert.False(_lower.HasChild);
        Assert.True(TryPlace(_upper));

        AssertAt(Top, _upper);
        // The lower item's yaw holds, and the turn made while aiming is dropped.
        AssertYaw(90f, _upper);
        Assert.Equal((_upper, _lower), (_lower.Child, _upper.Parent));
        Assert.Equal((false, true), (_lower.CanBeTaked, _upper.CanBeTaked));
        Assert.Equal(0f, feet.Position.Y, 0.001f);
    }

    [Fact]
    public void AStackIsTwoHighAndOfOneKind()
    {
        var box = Take(Stand(new(2f, 0f, 0f), kind: PlaceableOnTopType.Box));
        _room.Aim(box, Top);
        Assert.False(TryPlace(box));

        Stack();
        var third = Take(Stand(Aside));
        // 0.2 points into the side of the lower item and 1.2 at the top of the upper one; a full
        // stack offers itself as a target at neither.
        foreach (var height in new[] { 0.2f, 1.2f })
        {
            _room.Aim(third, Spot + Vector3.Up * height);
            Assert.Null(third.LastTarget);
        }
    }

    [Fact]
    public void WhatHangsAboveAnItemKeepsAnotherOffIt()
    {
        // The shelf starts 0.4 above the lower item, and the upper one needs 0.6.
        _room.Stage.Root.AddSolid("Shelf", Top + new Vector3(-1f, 0.4f, 0.2f), Top + new Vector3(1f, 0.5f, 1f));

        _room.Aim(Take(_upper), Top);

        // The target is found all the same, so the refusal comes from the shelf and not from a
        // missed aim.
        Assert.Same(_lower, _upper.LastTarget);
        Assert.False(TryPlace(_upper));
    }

    [Fact]
    public void AnItemTakenOffAStackStillBelongsThereUntilItIsPlaced()
    {
        Stack();

        _room.Aim(Take(_upper), Aside);
        // The lower end is freed on taking, but the upper one keeps its Parent until it is placed,
        // which tells a cancelled move where to return.
        Assert.Equal((null, _lower), (_lower.Child, _upper.Parent));

        Assert.True(TryPlace(_upper));
        Assert.False(_upper.HasParent);
    }

    [Fact]
    public void AMoveGivenUpOverAnotherItemLeavesNoLinkToIt()
    {
        _room.Aim(Take(_upper), Top);

        _upper.ReturnToOldPosition(Aside, Quaternion.Identity);
        _room.Stage.Run(0.5f);

        Assert.Equal((false, false), (_upper.HasParent, _lower.HasChild));
    }

    [Fact]
    public void ATransferThatIsRefusedAndThenCancelledGoesBackOntoItsStack()
    {
        Stack();
        TransferableInteractable transfer = new(_upper);
        // At 0.3 above the floor the shelf cuts through an item 0.6 high, so this spot is refused.
        _room.Stage.Root.AddSolid("Shelf", Aside + new Vector3(-1f, 0.3f, 0.2f), Aside + new Vector3(1f, 0.4f, 1f));

        transfer.StartTransfer();
        _room.Aim(_upper, Aside);
        // The callback is for a transfer that succeeds, so running it here fails the test.
        transfer.EndTransfer(() => Assert.Fail("The spot is blocked."));
        transfer.ReturnToStartPosition();
        _room.Stage.Run(0.5f);

        AssertAt(Top, _upper);
        Assert.Equal((_upper, _lower), (_lower.Child, _upper.Parent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnItemThatIsPutAwayLeavesItsStackAndOneThatIsOnlyHiddenDoesNot(bool isUpper)
    {
        Stack();
        var (item, cupboard) = (isUpper ? _upper : _lower, _room.Stage.Root.AddChild("Cupboard"));
        item.Owner.SetParent(cupboard);

        // Hiding the parent object also makes the item inactive, yet the link must survive it.
        cupboard.SetActive(false);
        cupboard.SetActive(true);
        Assert.Equal((_upper, _lower), (_lower.Child, _upper.Parent));

        // Switching off the item itself breaks the link at both ends, whichever of the two it is,
        // and sets its yaw back to 0.
        item.Owner.SetActive(false);
        Assert.Equal((false, false), (_lower.HasChild, _upper.HasParent));
        AssertYaw(0f, item);
    }

    private void Stack()
    {
        _room.Aim(Take(_upper), Top);
        Assert.True(TryPlace(_upper));
    }

    private PlacebleOnTopTransportedObject Stand(Vector3 position, float yaw = 0f, PlaceableOnTopType kind = default) =>
        (PlacebleOnTopTransportedObject)_room.Stand(
            new Placeable(new(0.6f), SurfaceType.Device) { Stacks = kind, Clearance = 0.5f }, position, yaw);
}
