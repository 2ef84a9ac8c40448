/*
 * Lifts, turns, places, stacks, cancels and removes furniture, and checks modes, poses, sounds,
 * walkable paths and what survives a save. The constructor furnishes and enters a sample laundry;
 * a test then lifts an item with PickUp, aims with LookAt, waits for the item to follow and
 * presses a button. Calling Enter again after SaveImmediately acts as a restart, after which the
 * item views must be looked up afresh. One test hands an object to the older BuildingMode, and
 * another uses ItemRemover and Warehouse directly.
 */
using Tarnwick.Content.Items.Placing;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Equipment.Building;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Equipment.Items;
using Tarnwick.Laundry.Equipment.Storage;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.Placement;
using Tarnwick.Laundry.Player.Placement.Stacking;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Tests.Laundry.Fixtures;
using Tarnwick.Tests.Scenarios;
using static Tarnwick.Tests.Laundry.Fixtures.Showroom;
using GameModeType = Tarnwick.Laundry.Player.OlderModes.Switching.GameModeType;
using IGameModeSwitcher = Tarnwick.Laundry.Player.OlderModes.Switching.IGameModeSwitcher;

namespace Tarnwick.Tests.Laundry.Player.Modes;

/// <summary>The player, with mouse and keys, moves what stands in a laundry with a washer, a dryer and a register.</summary>
public sealed class BuildingModeTests : IDisposable
{
    private static readonly Vector3 WasherSpot = new(-1.5f, 0f, 4.2f);
    private static readonly Vector3 DryerSpot = new(1.5f, 0f, 4.2f);
    private static readonly Vector3 RegisterSpot = new(-1.5f, 0f, 6f);
    /// <summary>
    /// No starting item stands here, so an item set down on this spot has clearly been moved.
    /// </summary>
    private static readonly Vector3 FreeSpot = new(1.2f, 0f, 6f);

    private readonly Playtest.Playing.Player _player = new();
    private readonly SampleGoods _goods = new(isUsable: true);
    private readonly SampleLaundry _laundry;

    public BuildingModeTests()
    {
        // Starters has to be set before Enter, which is when the furniture is needed.
        _laundry = new(_player, _goods) { Starters = Furnish };
        _laundry.Enter();
        // The starting items all lie at a greater Z, so yaw 0 faces them.
        _player.StandAt(new(0f, 0f, 2.7f), yaw: 0f);
    }

    private GameMode Mode => _player.See<IGameModeProvider>().CurrentGameMode;
    /// <summary>
    /// Searched for on each read, because a restart replaces the views and a kept reference would
    /// point at the old one.
    /// </summary>
    private Item Washer => ViewOf(_goods.Washer);
    private Item Dryer => ViewOf(_goods.Dryer);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AHeldItemFollowsTheLookTurnsWithTheWheelAndIsPutDownWherePeopleThenWalkAround()
    {
        var placed = new List<IPickable>();
        // The listener is added before the lift, so the list must end with the one placement and
        // nothing from the carrying.
        SignalsHub.AddListener<ItemPlacedSignal>(signal => placed.Add(signal.Item));
        Assert.True(IsWalkable(FreeSpot));

        PickUp(Washer);
        Assert.Equal(GameMode.Building, Mode);
        Assert.True(Washer.IsTransfering);
        Assert.True(_player.CanPress(Shortcut.RotateLeft) && _player.CanPress(Shortcut.Cancel));

        _player.LookAt(FreeSpot);
        // Gives the carried item time to catch up with the look; pressing at once could place it
        // short of the spot.
        _player.Wait(0.2f);
        AssertNear(FreeSpot.XZ, Washer.Owner.Position.XZ, 0.05f);
        _player.Scroll(1f);
        _player.Wait(0.4f);
        _player.Interact();

        Assert.Equal(GameMode.Normal, Mode);
        Assert.False(Washer.IsTransfering);
        AssertNear(FreeSpot.XZ, Washer.Owner.Position.XZ, 0.05f);
        // Furnish stands the washer at 90 degrees and one notch of the wheel adds 45, which makes
        // 135. Rounding absorbs float error in the Euler angle.
        Assert.Equal(135f, MathF.Round(Washer.Owner.Euler.Y));
        Assert.Equal([Washer.Owner.Require<IPickable>()], placed);
        Assert.False(_player.CanPress(Shortcut.RotateLeft));
        // The paths must have changed both ways: the new place is blocked and the old one is free
        // again.
        Assert.False(IsWalkable(FreeSpot));
        Assert.True(IsWalkable(WasherSpot));
    }

    [Fact]
    public void LiftingTurningAndPlacingAWasherEachSoundOnceAndARefusedSpotIsSilent()
    {
        PickUp(Washer);
        _player.Press(Shortcut.RotateRight);
        // Only 0.4 in front of the player, who stands at Z 2.7, so the spot is too close and the
        // press is refused.
        _player.LookAt(new(0f, 0f, 3.1f));
        _player.Wait(0.2f);
        _player.Interact();
        Assert.Equal((1, 1, 0), (Heard(SoundEnum.DEVICE_REMOVE), Heard(SoundEnum.DEVICE_ROTATION), Heard(SoundEnum.DEVICE_PLACE)));

        _player.LookAt(FreeSpot);
        _player.Wait(0.2f);
        _player.Interact();
        // Leaves time for a repeated sound to be played before the counts are compared.
        _player.Wait(0.5f);
        Assert.Equal(GameMode.Normal, Mode);
        Assert.Equal((1, 1, 1), (Heard(SoundEnum.DEVICE_REMOVE), Heard(SoundEnum.DEVICE_ROTATION), Heard(SoundEnum.DEVICE_PLACE)));
    }

    [Fact]
    public void CancelSendsTheItemBackToWhereItStoodAndLeavingTheModeOtherwiseDoesTheSame()
    {
        PickUp(Washer);
        _player.LookAt(FreeSpot);
        _player.Wait(0.2f);
        _player.Press(Shortcut.Cancel);
        _player.Wait(0.5f);

        Assert.Equal(GameMode.Normal, Mode);
        AssertNear(WasherSpot, Washer.Owner.Position, 0.01f);
        Assert.Equal(90f, MathF.Round(Washer.Owner.Euler.Y));
        Assert.True(Washer.Owner.Require<IPickable>().IsPlaced);

        PickUp(Washer);
        _player.LookAt(FreeSpot);
        // The mode is changed from outside, with no Cancel press, and the item must still go home.
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Normal));
        _player.Wait(0.5f);
        AssertNear(WasherSpot, Washer.Owner.Position, 0.01f);
        Assert.False(Washer.IsTransfering);
    }

    [Fact]
    public void AnItemAtThePlayersFeetShowsRedAndIsRefusedAndSellingItDoesNothing()
    {
        PickUp(Washer);
        _player.LookAt(new(0f, 0f, 3.1f));
        _player.Wait(0.2f);
        var washer = Washer.Owner.Require<TransportedObject>();
        Assert.False(washer.CanBePlaced);
        Assert.Equal(PlacementLook.Previews.Wrong.Color, MaterialOf(washer).Color);

        _player.Interact();
        // The command goes straight to the input controller, so the mode itself has to ignore it
        // even if no sell button is offered.
        _player.See<IInputController>().TriggerInteractionInput(
            InteractionType.Building, InteractionSubtype.Sell, InteractionButtonType.Down);
        _player.WaitFrames(3);
        Assert.Equal(GameMode.Building, Mode);
        Assert.True(Washer.IsTransfering);

        _player.LookAt(FreeSpot);
        _player.Wait(0.2f);
        // The same object turns to the correct look as soon as the aim moves to free floor, so the
        // refusal was about the spot and not the item.
        Assert.Equal(PlacementLook.Previews.Correct.Color, MaterialOf(washer).Color);
        _player.Interact();
        Assert.Equal(GameMode.Normal, Mode);
    }

    [Fact]
    public void ADryerAimedAtAWasherStandsOnItStaysThereAfterARestartAndGoesBackThereOnACancel()
    {
        PickUp(Dryer);
        // Aims at the body of the washer and not at the floor, which is what makes the dryer snap
        // on top.
        _player.LookAt(WasherSpot + Vector3.Up * 0.9f);
        _player.Wait(0.2f);
        _player.Interact();

        var (washer, dryer) = (Washer.Owner.Require<IPlaceableOnTop>(), Dryer.Owner.Require<IPlaceableOnTop>());
        // The link is held at both ends, parent and child, so both are checked here and again
        // after the cancel.
        Assert.Same(washer, dryer.Parent);
        Assert.Same(dryer, washer.Child);
        AssertNear(washer.TopBound, Dryer.Owner.Position, 0.01f);

        _player.See<IPlayerDataHandler>().SaveImmediately();
        _laundry.Enter();
        // Entering again starts the laundry anew, so the player has to be put back within reach
        // before the next lift.
        _player.StandAt(new(0f, 0f, 2.7f), yaw: 0f);
        Assert.Same(Washer.Owner.Require<IPlaceableOnTop>(), Dryer.Owner.Require<IPlaceableOnTop>().Parent);

        // The washer cannot be taken from under it, and the dryer sent back goes back on top.
        PickUp(Washer);
        // PickUp checks nothing itself, so it can be used for a lift that must fail; staying in
        // Normal shows the refusal.
        Assert.Equal(GameMode.Normal, Mode);
        PickUp(Dryer);
        _player.LookAt(FreeSpot);
        _player.Wait(0.2f);
        // The link is cleared while the dryer is in hand, so the cancel has to rebuild it and not
        // merely move the dryer back.
        Assert.Null(Washer.Owner.Require<IPlaceableOnTop>().Child);
        _player.Press(Shortcut.Cancel);
        _player.Wait(0.5f);
        Assert.Same(Washer.Owner.Require<IPlaceableOnTop>(), Dryer.Owner.Require<IPlaceableOnTop>().Parent);
        Assert.Same(Dryer.Owner.Require<IPlaceableOnTop>(), Washer.Owner.Require<IPlaceableOnTop>().Child);
    }

    [Fact]
    public void AnItemCarriedWhileTheGameSavesIsBackOnTheFloorWhereItStoodAfterARestart()
    {
        PickUp(Washer);
        _player.LookAt(FreeSpot + Vector3.Up);
        _player.Wait(0.2f);
        // Makes sure the washer really is away from its place when the save happens; otherwise the
        // check after the restart would prove nothing.
        Assert.True(Washer.Owner.Position.Y > 0.5f || Washer.Owner.Position.XZ != WasherSpot.XZ);

        _player.See<IPlayerDataHandler>().SaveImmediately();
        _laundry.Enter();

        AssertNear(WasherSpot, Washer.Owner.Position, 0.01f);
        Assert.False(Washer.IsTransfering);
    }

    [Fact]
    public void WhenTheLookHasLeftTheObjectBeforeTheModeBeginsItGoesBackAndTheButtonsDoNothing()
    {
        // Aims between the furniture, at a height of 1.5, so the look rests on no item when the
        // mode begins.
        _player.LookAt(new(0f, 1.5f, 7f));
        SignalsHub.DispatchAsync(new SwitchGameModeSignal(GameMode.Building));
        _player.WaitFrames(3);

        Assert.Equal(GameMode.Normal, Mode);
        // The mouse button is set on the device itself, since no building button need be on offer
        // now.
        _player.Devices.Set(MouseButton.Left, true);
        _player.WaitFrames(2);
        _player.Devices.Set(MouseButton.Left, false);
        _player.WaitFrames(2);
        AssertNear(WasherSpot, Washer.Owner.Position, 0.01f);
    }

    [Fact]
    public void ASavedItemThatCannotBeRebuiltIsSkippedKeptAndTheLoadingEnds()
    {
        var lost = Guid.NewGuid();
        // Adds an item with an id that no furniture is expected to have, next to the three that
        // can be rebuilt.
        _laundry.Enter(saved => saved.Add(new(FreeSpot, Vector3.Zero, new FurnitureDTO(987654, lost), linked: null)));

        Assert.Contains(_player.Machine.Log.Warnings, warning => warning.Contains($"Item {lost} cannot be rebuilt"));
        // The washer, the dryer and the register: the lost item adds no view and does not stop the
        // others from loading.
        Assert.Equal(3, _laundry.Root.GetAllInChildren<Item>().Count);
        Assert.Contains(_player.See<EquipmentBuilder>().Unrestored, wrapper => wrapper.ItemDTO.Guid == lost);

        // A second save and load shows that the skipped item is written back, and so is not
        // dropped by the first save after a failed load.
        _player.See<IPlayerDataHandler>().SaveImmediately();
        _laundry.Enter();
        Assert.Contains(_player.See<EquipmentBuilder>().Unrestored, wrapper => wrapper.ItemDTO.Guid == lost);
    }

    [Fact]
    public void TheOlderBuildingModeCarriesANewObjectItIsHandedAlongTheCarryRayInSight()
    {
        var building = (BuildingMode)_player.See<IGameModeSwitcher>().GetGameMode(GameModeType.BUILDING)!;
        var ghost = _player.See<EquipmentBuilder>().Construct(_goods.Bench.Id, ghost: true);
        Assert.Equal(GameModeType.BUILDING, _player.See<IGameModeSwitcher>().ActualGameMode);

        // The task is not awaited; the frames run below are what move it forward.
        building.ReplaceObject(ghost.Raycastable).Forget();
        _player.LookAt(FreeSpot);
        _player.WaitFrames(3);

        Assert.Same(ghost.Owner.Require<IPickable>(), building.Pickable);
        Assert.True(_player.See<MainCamera>().Camera.Layers.Contains(Layers.Clearances));
        Assert.True(building.IsCustomRaycastHandlingSupported());
        var carry = _player.World.Scenes.Active.Container.Resolve<IRaycastProperty>(RaycastProperty.ReplaceObject);
        Assert.Same(carry, building.GetProperty());

        // The older pump reports no hits, so the object keeps to the ground below the far end of the ray.
        AssertNear((carry.Origin + carry.Direction).XZ, ghost.Owner.Position.XZ, 0.05f);
    }

    [Fact]
    public void AnItemTakenAwayShrinksIntoTheWarehouseAndAnotherIsPutBackAtOnce()
    {
        var (remover, warehouse) = (_player.See<ItemRemover>(), _player.See<Warehouse>());
        // Kept in locals, because the properties would find no view once the items have been taken
        // away.
        var (washer, dryer) = (Washer, Dryer);

        // Remove runs over several frames and has to be waited for, while RemoveImmediate below is
        // done when it returns. The warehouse must then list both in the order they were removed.
        var removal = remover.Remove(washer);
        _player.WaitUntil("the washer has shrunk away", () => removal.IsFinished);
        remover.RemoveImmediate(dryer);

        Assert.Equal([washer.GUID, dryer.GUID], warehouse.GetAll().Select(model => model.Guid));
        Assert.False(_laundry.Items.HasView(washer.GUID) || _laundry.Items.HasView(dryer.GUID));
    }

    /// <summary>
    /// Looks at the middle of the item and not its base, lets the look settle for a few frames and
    /// holds the button. It does not check the outcome, so the caller asserts the mode where that
    /// matters.
    /// </summary>
    private void PickUp(Item item)
    {
        _player.LookAt(item.Owner.Position + Vector3.Up * 0.5f);
        _player.WaitFrames(3);
        _player.HoldInteract(0.8f);
        _player.WaitFrames(3);
    }

    /// <summary>
    /// Finds the clip for the sound and counts its plays since the start of the test, so the counts
    /// add up and do not reset between checks.
    /// </summary>
    private int Heard(SoundEnum sound)
    {
        var clip = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
        return _player.Machine.Sound.Played.Count(played => played.Clip == clip);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float within) =>
        Assert.True(Vector2.Distance(expected, actual) < within, $"{actual} is not within {within} of {expected}");

    private static void AssertNear(Vector3 expected, Vector3 actual, float within) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"{actual} is not within {within} of {expected}");

    /// <summary>
    /// Returns the first view of the kind's type, which is unambiguous while the laundry holds one
    /// item of each kind. With no such view the result is null, despite the operator.
    /// </summary>
    private Item ViewOf(ItemConfig kind) => _laundry.Items.GetFirstOf<Item>(kind.Type, _ => true)!;

    /// <summary>
    /// Asks for a path to the spot and looks at where it ends. A path that stops 0.5 short, because
    /// something stands there, gives false; one that ends within 0.3 gives true. The path must have
    /// at least one point.
    /// </summary>
    private bool IsWalkable(Vector3 spot) => Vector2.Distance(_laundry.PathTo(spot)[^1], spot.XZ) < 0.3f;

    private PreLoadedItem[] Furnish(SceneObject root) =>
        [Stand(root, _goods.Washer, WasherSpot), Stand(root, _goods.Dryer, DryerSpot), Stand(root, _goods.Register, RegisterSpot)];

    /// <summary>
    /// Builds the item from its prefab under the given root, turned 90 degrees. The tests for the
    /// wheel and for cancel count on that angle.
    /// </summary>
    private static PreLoadedItem Stand(SceneObject root, ItemConfig kind, Vector3 position)
    {
        var item = kind.DataConfig!.Prefab.Instantiate(root);
        item.SetPose(position, Quaternion.FromEuler(0f, 90f, 0f));
        return new(item.Require<Item>(), kind);
    }
}
