/*
 * Drives a box through carrying, placing, binning and unpacking, and checks the game mode, the
 * tool in hand, the saved registry and the sounds after each stage. A test usually lays a box with
 * Lay, stands the player in front of it, lifts it with PickUp and then presses buttons or sends
 * signals. DeliveryYard supplies the player, the goods, the laundry and the list of live boxes,
 * and the laundry must be entered before anything is laid. Mode and Tool are read from the running
 * game on each access, so they follow the mode changes a test causes.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Equipment.Boxes.Carrying;
using Tarnwick.Laundry.Equipment.Boxes.Creation;
using Tarnwick.Laundry.Equipment.Devices;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Racks;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.Modes.Handlers;
using Tarnwick.Tests.Laundry.Fixtures;
using Tarnwick.Tests.Scenarios;

namespace Tarnwick.Tests.Laundry.Player.Modes;

/// <summary>The player takes boxes in hand, sets them down, bins them and unpacks them, with the game's own buttons.</summary>
public sealed class BoxModeTests : IDisposable
{
    private static readonly Vector3 OnThePavement = new(-4.5f, 0f, -2.6f);
    private static readonly Vector3 Indoors = new(1f, 0f, 3f);

    private readonly DeliveryYard _yard = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so a test starts in a newly entered laundry with
    /// no boxes left over from another.
    /// </summary>
    public BoxModeTests() => _yard.Laundry.Enter();

    private Playtest.Playing.Player Player => _yard.Player;
    private GameMode Mode => Player.See<IGameModeProvider>().CurrentGameMode;
    private BoxTransferTool Tool => Player.See<BoxCarryingGameModeHandler>().BoxTransferTool;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void ABoxPutDownElsewhereStaysThereAndIsSavedThere()
    {
        var box = Lay(_yard.Goods.Bleach, OnThePavement);
        // Stands 1.8 along Z from the box and turns 180 degrees, so that the player faces back
        // towards it.
        Player.StandAt(OnThePavement + new Vector3(0f, 0f, 1.8f), 180f);
        PickUp(box);
        Assert.Same(box, Tool.Current);
        // While the box is in hand its item data still gives the place it was lifted from, so a
        // save made now would record the pavement and not the hand.
        Assert.Equal(OnThePavement, box.CreateItemData().Position);

        Player.Press(Shortcut.SecondAction);
        Assert.Equal(GameMode.BoxPlacing, Mode);
        var spot = OnThePavement + new Vector3(1.2f, 0f, 0f);
        Player.LookAt(spot);
        Player.Wait(0.5f);
        // Read after the wait, when the box has had time to follow the look, so the difference
        // measured below comes from the rotate key.
        var yaw = box.Owner.Euler.Y;
        Player.Press(Shortcut.RotateRight);
        Player.Wait(0.5f);
        // DeltaAngle measures the short way round, so a turn from 350 to 20 degrees counts as 30
        // and not 330. The range accepts either direction and any step of at least 10 degrees.
        Assert.InRange(MathF.Abs(Scalar.DeltaAngle(yaw, box.Owner.Euler.Y)), 10f, 180f);
        Player.Press(Shortcut.Interact);

        Assert.Equal(GameMode.Normal, Mode);
        Assert.Null(Tool.Current);
        // The spot is 1.2 from where the box first lay, so a box that had not moved would miss the
        // 0.6 tolerance.
        Assert.True(Vector3.Distance(spot, box.Owner.Position) < 0.6f, $"At {box.Owner.Position}");
        Assert.Equal((BoxState.Static, true, false), (box.State, box.Collider.Enabled, box.IsTransfering));
        Assert.Equal(box.Owner.Position, Assert.Single(_yard.Live).Position);
    }

    [Theory]
    [InlineData(GameMode.BoxCarrying)]
    [InlineData(GameMode.BoxPlacing)]
    public void ABoxAbandonedForAnotherModeGoesBackToWhereItWasPickedUp(GameMode abandoned)
    {
        var box = Lay(_yard.Goods.Bleach, OnThePavement);
        Player.StandAt(OnThePavement + new Vector3(0f, 0f, 1.8f), 180f);
        PickUp(box);
        // Lifting a box already leads to BoxCarrying; BoxPlacing needs one more press.
        if (abandoned == GameMode.BoxPlacing)
            Player.Press(Shortcut.SecondAction);
        Assert.Equal(abandoned, Mode);

        // The mode is switched by signal, without a cancel or a put-down, so the return of the box
        // has to come from leaving the mode.
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Repair));
        Player.Wait(0.5f);

        Assert.Null(Tool.Current);
        Assert.Equal(OnThePavement, box.Owner.Position);
        Assert.True(box.Owner.IsActive);
        Assert.Equal((true, false), (box.Collider.Enabled, box.IsBusy));
    }

    [Fact]
    public void ABoxOfGoodsInTheBinLeavesTheRegistryAtOnceAndThePoolAfterItsFlight()
    {
        var box = Lay(_yard.Goods.Bleach, new(-7.2f, 0f, -2.6f));
        Player.StandAt(new(-7.6f, 0f, -1.2f), 180f);
        PickUp(box);
        // Listening starts once the box is in hand, so only signals raised from here on are
        // counted.
        var removed = Heard.Of<BoxRemovedSignal>();
        Player.LookAt(new(-8.3f, 0.9f, -3.1f));
        Player.Interact();

        Assert.Single(removed);
        Assert.Empty(_yard.Live);
        Assert.Equal(GameMode.Normal, Mode);
        // The registry is empty already, yet the object must stay active until its flight ends;
        // the wait below covers that flight.
        Assert.True(box.Owner.IsActive);
        Player.Wait(1.2f);
        Assert.False(box.Owner.IsActive);
    }

    [Fact]
    public void AnUnpackedWasherIsCountedOnceUsesUpItsBoxAndThudsOnce()
    {
        var box = Lay(_yard.Goods.Washer, Indoors);
        Player.StandAt(Indoors + new Vector3(0f, 0f, -1.6f), 0f);
        PickUp(box);
        Player.LookAt(new(1f, 0f, 5f));
        Player.Interact();
        Assert.Equal(GameMode.BoxUnpacking, Mode);

        Player.Wait(0.5f);
        Player.Press(Shortcut.Interact);

        Assert.Equal(GameMode.Normal, Mode);
        Assert.Empty(_yard.Live);
        Assert.Single(_yard.Laundry.Items.GetAllModelsOf<WashingMachine>());
        // The line above counts the stored models; this one asks for the view, so both sides must
        // know the new washer.
        Assert.NotNull(_yard.Laundry.Items.GetFirstOf<Item>(ItemType.WASHING_MACHINE, _ => true));
        Assert.Null(Tool.Current);
        // The wait comes before the count so that a second, late thud would be caught too.
        Player.Wait(0.5f);
        Assert.Equal(1, Sounded(SoundEnum.DEVICE_PLACE));
    }

    [Fact]
    public void ARefusedSpotAndACancelLeaveTheBoxAndItsItemWhole()
    {
        var box = Lay(_yard.Goods.Washer, Indoors);
        Player.StandAt(Indoors + new Vector3(0f, 0f, -1.6f), 0f);
        PickUp(box);
        Player.LookAt(new(1f, 0f, 5f));
        Player.Interact();

        // Out of doors is for boxes only.
        Player.LookAt(new(1f, 0f, -1.5f));
        Player.Wait(0.5f);
        Player.Press(Shortcut.Interact);
        Assert.Equal(GameMode.BoxUnpacking, Mode);
        Assert.Single(_yard.Live);

        // Cancel goes back one step, from unpacking to carrying, and the box stays in hand.
        Player.Press(Shortcut.Cancel);
        Assert.Equal(GameMode.BoxCarrying, Mode);
        Assert.Same(box, Tool.Current);
        Assert.Empty(_yard.Laundry.Items.GetAllModelsOf<WashingMachine>());
        Assert.Equal(_yard.Goods.Washer.Id, ((FurnitureBoxItemData)Assert.Single(_yard.Live)).ItemId);
        Assert.Equal(0, Sounded(SoundEnum.DEVICE_PLACE));
    }

    [Fact]
    public void GoodsGoOntoAShelfOneAPressAndComeBackOnlyIntoABoxOfTheirKind()
    {
        var rack = (RackView)_yard.Laundry.Items.Create(_yard.Goods.Rack.Id, ghost: false);
        Hands.Stand(rack.Owner, new(3f, 0f, 5f));
        var shelf = rack.Shelves[0];
        // A collider of its own stands for the shelf straight ahead of the player, so the aim does
        // not depend on where the rack itself stands. It passes presses on to the rack's real
        // shelf, whose count is checked below.
        var front = Player.See<IPrefabPool>().Spawn(new("Shelf front", root =>
        {
            root.Add(new BoxCollider { Size = new(1f, 0.4f, 0.3f) });
            root.Layer = Layers.Interactables;
            root.Add(new RackShelfInteractable(shelf) { GameMode = GameMode.BoxCarrying });
            root.Add(new InteractablesStorage());
        }));
        front.Position = new(1f, 1f, 3.4f);

        var bleach = (ConsumablesBoxView)Lay(_yard.Goods.Bleach, Indoors);
        Player.StandAt(Indoors + new Vector3(0f, 0f, -1.6f), 0f);
        PickUp(bleach);
        Player.LookAt(front.Position);
        Player.Interact();
        Player.Interact();
        // Two presses move two pieces: the box loses exactly what the shelf gains. Taking one back
        // below leaves one on the shelf, which the last assertion relies on.
        Assert.Equal((_yard.Goods.Bleach.CountInPack - 2, 2), (bleach.ItemsCount, shelf.ItemsCount));

        Player.Press(Shortcut.FirstAction);
        Assert.Equal((_yard.Goods.Bleach.CountInPack - 1, 1), (bleach.ItemsCount, shelf.ItemsCount));

        // The bleach box is set down to the side first, because the hands must be free before the
        // powder box can be lifted.
        Player.Press(Shortcut.SecondAction);
        Player.LookAt(Indoors + new Vector3(-1f, 0f, 0f));
        Player.Press(Shortcut.Interact);
        var powder = (ConsumablesBoxView)Lay(_yard.Goods.Powder, Indoors + new Vector3(0.6f, 0f, 0.2f));
        PickUp(powder);
        Player.LookAt(front.Position);
        Player.WaitFrames(3);

        // A box of other goods is offered no take-back button there, and the command, sent all the same, takes nothing.
        Assert.False(Player.CanPress(Shortcut.FirstAction));
        Player.See<IInputController>().TriggerInteractionInput(
            InteractionType.BoxCarrying, InteractionSubtype.TakeConsumable, InteractionButtonType.Down);
        Player.WaitFrames(3);
        Assert.Equal((_yard.Goods.Powder.CountInPack, 1), (powder.ItemsCount, shelf.ItemsCount));
    }

    [Fact]
    public void ACarryRequestThatFindsNoBoxGoesBackAndTheButtonsDoNothing()
    {
        Player.StandAt(OnThePavement, 180f);
        // Aims 30 units up, into the sky, so that no box is under the look when carrying is
        // requested.
        Player.LookAt(OnThePavement + new Vector3(0f, 30f, -5f));
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.BoxCarrying));
        Player.WaitFrames(5);
        Assert.Equal(GameMode.Normal, Mode);

        var carrying = Player.See<BoxCarryingGameModeHandler>();
        // The handler is now driven by hand with no storage at all, to show that a press reaching
        // it without a box is harmless. The unsubscribe below balances the subscribe, so the
        // handler does not go on listening.
        carrying.SetInteractableStorage(null);
        carrying.Enable();
        carrying.SubscribeEvents();
        Player.Interact();
        Player.WaitFrames(5);
        carrying.UnsubscribeEvents();
        Assert.Null(carrying.Box);
        Assert.Equal(GameMode.Normal, Mode);
    }

    /// <summary>
    /// Creates a box of the given kind and gives its owner and its transportable the same spot,
    /// which is where an abandoned box is later expected back. Two frames pass before it is
    /// returned, so the game has run with the box in place before a test aims at it.
    /// </summary>
    private BoxView Lay(ItemConfig kind, Vector3 at)
    {
        var box = Player.See<IBoxesCreator>().Create(kind.Id);
        box.SetStatic();
        box.PlaceAt(at, Quaternion.Identity);
        box.Transportable.ReplaceTo(at, Vector3.Zero);
        Player.WaitFrames(2);
        return box;
    }

    /// <summary>
    /// Aims a little above the base of the box and holds the button, since lifting takes a hold and
    /// not a tap. The check at the end makes a failed lift show up here instead of in a later step.
    /// </summary>
    private void PickUp(BoxView box)
    {
        Player.LookAt(box.Owner.Position + Vector3.Up * 0.2f);
        Player.HoldInteract(0.8f);
        Assert.Equal(GameMode.BoxCarrying, Mode);
    }

    /// <summary>
    /// Counts how often the sound's clip has been played since the machine started. Single throws
    /// if the table has no entry or two entries for the sound, and another sound that shared the
    /// clip would be counted as well.
    /// </summary>
    private int Sounded(SoundEnum sound)
    {
        var clip = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
        return Player.Machine.Sound.Played.Count(played => played.Clip == clip);
    }
}
