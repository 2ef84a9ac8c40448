/*
 * Works the ring of tools with key, mouse and stick, and checks which tool ends up in hand. Most
 * tests go through WhileSelecting, which holds the ring open while the given steps run; the choice
 * counts only when it closes. The outcome is read from two layers that must agree, the current
 * game mode and the older switcher, and from the number of switch sounds. Tests of unusual presses
 * set the key on the devices themselves.
 */
using Tarnwick.Content.Sounds;
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Equipment.Consumables;
using Tarnwick.Laundry.Equipment.Furnishings;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Tablet;
using Tarnwick.Laundry.Orders.Services;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Playtest.Playing;
using Tarnwick.Playtest.Tours;
using GameMode = Tarnwick.Laundry.Player.Modes.GameMode;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>The ring of tools, held open on Q or the left trigger, worked only with the devices.</summary>
public sealed class ToolSelectorTests : IDisposable
{
    private readonly Player _player = new();

    public ToolSelectorTests()
    {
        _player.StartFrom(new());
        _player.Wait(0.5f);
    }

    private GameMode InHand => _player.See<IGameModeProvider>().CurrentGameMode;

    /// <summary>
    /// Counts from the start of the game, so a later check in the same test includes the earlier
    /// switches.
    /// </summary>
    private int Clicks => Heard(SoundEnum.TOOL_SWITCH);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void PointingAtTheWrenchTakesItInHandButTheLockedCoinsTakeNothing()
    {
        ToolSelectorTour.WhileSelecting(_player, () =>
        {
            _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.REPAIRING));
            // Pointing alone changes nothing yet: the hand is still empty until the ring closes.
            Assert.Equal(GameMode.Normal, InHand);
        });
        Assert.Equal((GameMode.Repair, 1), (InHand, Clicks));

        // With the wrench in hand the HUD offers the coins beside it in full, with the padlock of the ring.
        var coins = _player.See<InGameWindow>().ButtonsSwitcherWidget.SecondActionButton;
        Assert.Equal((1f, true), (coins.CanvasGroup.Alpha, coins.LockMark?.IsActive));

        ToolSelectorTour.WhileSelecting(_player, () =>
        {
            _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.COIN_COLLECT));
            Assert.True(_player.Sees("Still locked"));
        });
        // The count is still 1 from taking the wrench, so the refused coins made no sound of their
        // own.
        Assert.Equal((GameMode.Repair, GameModeType.REPAIRING, 1), (InHand, Switcher.ActualGameMode, Clicks));

        ToolSelectorTour.UnlockCoins(_player);
        ToolSelectorTour.WhileSelecting(_player, () =>
        {
            // Another sector is crossed on the way, to show that the last one pointed at is taken.
            _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.BUILDING));
            _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.COIN_COLLECT));
            Assert.False(_player.Sees("Still locked"));
        });
        Assert.Equal(GameMode.CashCleaner, InHand);
    }

    /// <summary>The ring counts the powder in the warehouse, which a new laundry has none of, whatever stands on its shelves.</summary>
    [Fact]
    public void TheRingSaysThatThePowderItCountsIsInTheWarehouse()
    {
        ToolSelectorTour.WhileSelecting(_player, () => Assert.True(
            _player.Sees("Washing powder in the warehouse") && _player.Sees("0kg"),
            $"The ring reads {string.Join(" | ", _player.TextsInSight)}"));

        // Each unit counts for 0.05 kg, so 250 of them read as 12.50kg.
        _player.See<IServiceHandler>().Add(ServiceEnum.POWDER, 250);
        ToolSelectorTour.WhileSelecting(_player, () => Assert.True(_player.Sees("12.50kg")));
    }

    [Fact]
    public void LettingGoOnTheToolAlreadyChosenSwitchesNothingAndMakesNoSound()
    {
        ToolSelectorTour.WhileSelecting(_player, () => Assert.True(_player.Sees("Hands")));
        // The pointer visits the wrench and comes back, so the ring closes on the tool it opened
        // with.
        ToolSelectorTour.WhileSelecting(_player, () =>
        {
            _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.REPAIRING));
            _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.BUILDING));
        });

        Assert.Equal((GameModeType.BUILDING, GameMode.Normal, 0), (Switcher.ActualGameMode, InHand, Clicks));
    }

    [Fact]
    public void ARingOpenedAfterTheHudsKeysOpensOnTheToolInHand()
    {
        _player.Press(Shortcut.FirstAction);
        _player.WaitUntil("the wrench is in hand", () => InHand == GameMode.Repair, withinSeconds: 1f);
        ToolSelectorTour.WhileSelecting(_player, () =>
        {
            Assert.Equal(GameModeType.REPAIRING, ToolSelectorTour.Selector(_player).SelectedMode);
            _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.BUILDING));
        });

        // One click covers the whole test, the HUD's key and the ring together.
        Assert.Equal((GameMode.Normal, 1), (InHand, Clicks));
    }

    [Fact]
    public void TheStickPointsPastItsDeadZoneWhileTheTriggerIsHeld()
    {
        // The stick will point at the coins, and a locked tool would not be taken.
        ToolSelectorTour.UnlockCoins(_player);
        _player.PlaysWith = DeviceKind.Gamepad;
        ToolSelectorTour.WhileSelecting(_player, () =>
        {
            // This push is only 0.13 long and must leave the choice alone; the next one, about
            // 0.94, must move it.
            _player.Devices.SetSticks(left: new(0.12f, -0.05f));
            _player.Wait(0.2f);
            Assert.Equal(GameModeType.BUILDING, ToolSelectorTour.Selector(_player).SelectedMode);
            _player.Devices.SetSticks(left: new(-0.8f, -0.5f));
            _player.Wait(0.2f);
            // The stick is centred before the ring closes, and the coins must stay chosen all the
            // same.
            _player.Devices.SetSticks();
        });

        Assert.Equal((GameMode.CashCleaner, 1), (InHand, Clicks));
    }

    /// <summary>A tap is let go of while the ring is still opening: it closes all the same, and the player walks on.</summary>
    [Fact]
    public void ATapOfTheKeyOpensAndClosesTheRingAndLeavesThePlayerFreeToWalk()
    {
        var selector = ToolSelectorTour.Selector(_player);
        _player.Press(Key.Q);
        _player.Wait(0.6f);
        Assert.False(selector.IsShowed || selector.Owner.IsActive);

        var spot = _player.Position;
        _player.Hold(Key.W, 0.5f);
        Assert.True(Vector3.Distance(spot, _player.Position) > 0.3f);
        // Opening the ring once more shows that the short tap has not left it stuck.
        ToolSelectorTour.WhileSelecting(_player, () => _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.REPAIRING)));
        Assert.Equal((false, GameMode.Repair), (selector.IsShowed, InHand));
    }

    [Fact]
    public void TheSectorComingUnderThePointerInTheFrameOfTheReleaseIsTheOneTaken()
    {
        ToolSelectorTour.WhileSelecting(_player, () =>
        {
            // Both changes go straight to the devices with no frame in between, so the game meets
            // the new pointer place and the release together.
            _player.Devices.MoveMouseTo(ToolSelectorTour.SectorOf(_player, GameModeType.REPAIRING));
            _player.Devices.Set(Key.Q, false);
        });

        Assert.Equal((GameMode.Repair, 1), (InHand, Clicks));
    }

    [Fact]
    public void NothingOpensOverTheRing()
    {
        ToolSelectorTour.WhileSelecting(_player, () =>
        {
            _player.Press(Key.Tab);
            _player.Wait(0.6f);
            Assert.False(_player.See<TabletPopUp>().IsShowed);
            // The ring must also stay open, so the key may not close it in favour of the tablet.
            Assert.True(ToolSelectorTour.Selector(_player).IsShowed);
        });
    }

    [Fact]
    public void APressAbandonedWithoutAReleaseClosesTheRingAndTakesItsChoice()
    {
        // Pressed by hand, because this test must end the press without the key coming up.
        _player.Devices.Set(Key.Q, true);
        _player.WaitUntil("the tool selector opens", () => ToolSelectorTour.Selector(_player).IsShowed, withinSeconds: 1f);
        _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.REPAIRING));
        // The action forgets its press while the key is still down on the device, so no release is
        // ever reported.
        _player.See<IInputContextHandler>().InputActions.System.SwitchTool.Reset();
        _player.Wait(0.4f);

        Assert.Equal((false, GameMode.Repair), (ToolSelectorTour.Selector(_player).Owner.IsActive, InHand));
        _player.Devices.Set(Key.Q, false);
    }

    [Fact]
    public void AnOlderLayerInNoModeStillOpensTheRingOnTheHand()
    {
        // The older layer has no tool to open on here, so the ring must fall back to the hands,
        // and closing it must bring that layer to BUILDING.
        Switcher.SwitchModeTo(GameModeType.NONE);
        ToolSelectorTour.WhileSelecting(_player, () => Assert.True(_player.Sees("Hands")));
        Assert.Equal(GameModeType.BUILDING, Switcher.ActualGameMode);
    }

    [Fact]
    public void BehindTheRegisterTheKeyOpensNothingAndThePlayerStaysPut()
    {
        var register = _player.Find<CashRegisterView>().Owner;
        // Beside the register on the side of larger X, turned by -90 degrees to face it.
        _player.StandAt(register.Position + new Vector3(0.7f, 0f, 0f), yaw: -90f);
        _player.InteractWith(register.PointToWorld(new(0f, 1f, 0f)));
        _player.WaitUntil("the player stands behind the register", () => InHand == GameMode.CashRegister, 3f);
        var spot = _player.Position;

        // The ring is expected to stay shut, so the key is held for a set time instead of waiting
        // for it to open.
        _player.Devices.Set(Key.Q, true);
        _player.Wait(0.3f);
        _player.MoveMouse(ToolSelectorTour.SectorOf(_player, GameModeType.REPAIRING));
        _player.Devices.Set(Key.Q, false);
        _player.Wait(0.3f);
        _player.Hold(Key.W, 0.5f);

        // The same half second of walking carries a free player more than 0.3, so less than 0.05
        // means held in place.
        Assert.True(Vector3.Distance(spot, _player.Position) < 0.05f);
        Assert.Equal((GameMode.CashRegister, 0), (InHand, Clicks));
    }

    /// <summary>
    /// The older layer has its own names for the modes: its BUILDING goes with Normal, REPAIRING
    /// with Repair and COIN_COLLECT with CashCleaner.
    /// </summary>
    private IGameModeSwitcher Switcher => _player.See<IGameModeSwitcher>();

    private int Heard(SoundEnum sound)
    {
        // Throws if the table lists the sound twice or not at all, so a missing entry cannot pass
        // for silence.
        var clip = SoundTable.All.SoundEntities.Single(each => each.SoundEnum == sound).AudioClip;
        return _player.Machine.Sound.Played.Count(played => played.Clip == clip);
    }
}
