/*
 * Puts the HUD into one mode after another by signals and notes what its buttons, keys and touches
 * ask for. The constructor replaces the listeners to mode requests with one that only records, and
 * subscribes a recorder to each command, so that a press leaves names in one shared list. Enter
 * shows a mode, UnlockCashCleaner completes the quest that frees the coin button, and Heard
 * returns the list as text and empties it. An assertion through Heard therefore covers only what
 * came since the last reading.
 */
using Tarnwick.Engine.Input;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Equipment.Boxes;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Framework.Saves.Records;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Game.Sessions.Records;
using Tarnwick.Laundry.Hud;
using Tarnwick.Laundry.Hud.Buttons;
using Tarnwick.Laundry.Player.Input.Desktop;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Input.Touch;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Tests.Scenarios.OnFoot;

/// <summary>The modes are announced to the HUD directly, so that only the buttons and their keys are under test.</summary>
public sealed class ModeButtonTests : IDisposable
{
    /// <summary>
    /// What one full press and release of the interact button leaves in the list, in this order.
    /// </summary>
    private const string Tap = "Generic Down, Generic Up, Generic Click";

    /// <summary>
    /// The order matters: the buttons are pressed in this sequence, and the expected texts list
    /// their commands in the same one.
    /// </summary>
    private static readonly Shortcut[] AllShortcuts =
    [
        Shortcut.Interact, Shortcut.FirstAction, Shortcut.SecondAction, Shortcut.Tablet,
        Shortcut.RotateLeft, Shortcut.RotateRight, Shortcut.Cancel,
    ];

    private readonly Player _player = new();
    private readonly List<string> _heard = [];

    public ModeButtonTests()
    {
        _player.StartNewGameAndReadTheFirstPage();
        // Has to come before the recorder is added, which it would otherwise remove as well. With
        // the other listeners gone, a request such as "to Repair" is noted but not carried out.
        SignalsHub.RemoveAllListeners<SwitchGameModeSignal>();
        SignalsHub.AddListener<SwitchGameModeSignal>(request => _heard.Add($"to {request.Mode}"));
        var commands =
            from type in Enum.GetValues<InteractionType>()
            from subtype in Enum.GetValues<InteractionSubtype>()
            from phase in Enum.GetValues<InteractionButtonType>()
            select (type, subtype, phase);
        foreach (var (type, subtype, phase) in commands)
        {
            // Only commands without a subtype carry their phase, as in "Generic Down"; the others
            // read like "Building Apply", whatever the phase.
            var name = subtype == InteractionSubtype.None ? $"{type} {phase}" : $"{type} {subtype}";
            _player.See<IInputController>().Subscribe(() => _heard.Add(name), type, subtype, phase, showHoldView: false);
        }
    }

    /// <summary>
    /// Taken from the enum, so that a new kind of device comes under test by itself.
    /// </summary>
    public static TheoryData<DeviceKind> Devices => [.. Enum.GetValues<DeviceKind>()];

    private MobileButtonsSwitcherWidget Buttons => _player.See<InGameWindow>().ButtonsSwitcherWidget;

    public void Dispose() => _player.Dispose();

    [Theory]
    [MemberData(nameof(Devices))]
    public void EachModeOffersItsOwnButtonsAndNoOthers(DeviceKind device)
    {
        const string Tablet = "Tablet Down";
        const string Placing = $"Building Apply, {Tablet}, Building RotateLeft, Building RotateRight, Building Cancel";

        // The game itself stays in the normal mode, so the buttons that lead back there have nothing to ask for.
        (GameMode Mode, BoxType? Box, string Sent)[] modes =
        [
            (GameMode.Normal, null, $"{Tap}, to Repair, to CashCleaner, {Tablet}"),
            (GameMode.CashCleaner, null, $"{Tap}, to Repair, {Tablet}"),
            (GameMode.Repair, null, $"{Tap}, to CashCleaner, {Tablet}"),
            (GameMode.Building, null, Placing),
            (GameMode.BoxCarrying, BoxType.ConsumablesBox, $"{Tap}, BoxCarrying TakeConsumable, BoxCarrying Cancel, {Tablet}"),
            (GameMode.BoxPlacing, null, Placing),
            (GameMode.BoxCarrying, BoxType.FurnitureBox, $"{Tap}, BoxCarrying Cancel, {Tablet}"),
            (GameMode.BoxUnpacking, null, Placing),
            (GameMode.CashRegister, null, "CashRegister Cancel"),
        ];
        _player.PlaysWith = device;
        UnlockCashCleaner();
        foreach (var (mode, box, sent) in modes)
        {
            Enter(mode, box);
            // Where is evaluated lazily, so each shortcut is checked just before its turn and not
            // once at the start. That is why a window opened by one press must be gone before the
            // loop goes on: the buttons behind it would be skipped.
            foreach (var shortcut in AllShortcuts.Where(_player.CanPress))
            {
                _player.Press(shortcut);

                // The tablet button opens the tablet, which would stand in front of the other buttons.
                if (_player.See<IViewportHandler>().ActiveWindowAmount > 0)
                {
                    _player.See<IViewportHandler>().HideAll();
                    _player.Wait(0.5f);
                }
            }

            // The mode stands on both sides only so that a failure names it.
            Assert.Equal((mode, sent), (mode, Heard()));
            // Withdraws this mode's buttons before the next mode shows its own.
            SignalsHub.DispatchAsync(new SetGameModeUISignal(mode, GameModeUIState.Hide));
        }
    }

    [Fact]
    public void TheCashCleanerShowsALockAndAnswersNothingUntilItsQuestIsDone()
    {
        var button = Buttons.SecondActionButton;
        // A button without a lock mark would give null here, which matches neither true nor false,
        // so the mark has to exist.
        Assert.Equal((0.5f, true), (button.CanvasGroup.Alpha, button.LockMark?.IsActive));
        _player.Press(Key.Digit2);
        _player.TouchAt(MiddleOf(button));
        Assert.Empty(_heard);

        // With the wrench in hand it is offered as the way on, in full and still locked.
        Enter(GameMode.Repair, null);
        Assert.Equal((1f, true), (button.CanvasGroup.Alpha, button.LockMark?.IsActive));
        _player.TouchAt(MiddleOf(button));
        Assert.Empty(_heard);

        // Its place is lent to another action, which the lock must not hold back.
        Enter(GameMode.BoxCarrying, BoxType.FurnitureBox);
        Assert.Equal((1f, false), (button.CanvasGroup.Alpha, button.LockMark?.IsActive));
        _player.Press(Shortcut.SecondAction);
        // Ends the loan of the button. It falls back to the locked coin action, so it can no
        // longer be pressed.
        SignalsHub.DispatchAsync(new BoxPlacedSignal());
        _player.WaitFrames(2);
        Assert.False(_player.CanPress(Shortcut.SecondAction));

        UnlockCashCleaner();
        _player.Press(Shortcut.SecondAction);
        Assert.Equal((1f, false), (button.CanvasGroup.Alpha, button.LockMark?.IsActive));
        // Both entries are expected because nothing has emptied the list since the box was
        // cancelled: Assert.Empty only looks at it.
        Assert.Equal("BoxCarrying Cancel, to CashCleaner", Heard());
    }

    /// <summary>
    /// The second action button by mode, before and after the coin collector is unlocked: how opaque it is, whether it wears the
    /// padlock, and what a touch on it asks for.
    /// </summary>
    public static TheoryData<GameMode, BoxType?, bool, float, bool, string> SecondButtonLooks => new()
    {
        { GameMode.Normal, null, false, 0.5f, true, "" },
        { GameMode.Normal, null, true, 1f, false, "to CashCleaner" },
        { GameMode.Repair, null, false, 1f, true, "" },
        { GameMode.Repair, null, true, 1f, false, "to CashCleaner" },
        { GameMode.Disabled, null, false, 0.5f, true, "" },
        { GameMode.Disabled, null, true, 1f, false, "to CashCleaner" },

        // Unlocked, it leads back to the normal mode, in which the game already stands.
        { GameMode.CashCleaner, null, true, 1f, false, "" },
        { GameMode.BoxCarrying, BoxType.ConsumablesBox, false, 1f, false, "BoxCarrying Cancel" },
        { GameMode.BoxCarrying, BoxType.FurnitureBox, true, 1f, false, "BoxCarrying Cancel" },
    };

    [Theory]
    [MemberData(nameof(SecondButtonLooks))]
    public void TheCoinButtonIsFadedWhileLockedInTheNormalModeAlone(
        GameMode mode, BoxType? box, bool isUnlocked, float alpha, bool showsLock, string asked)
    {
        // Done before the mode is entered, so that the mode is shown with the quest already
        // complete.
        if (isUnlocked)
            UnlockCashCleaner();
        Enter(mode, box);
        var button = Buttons.SecondActionButton;

        _player.TouchAt(MiddleOf(button));

        // Comparing with true lets a button without a lock mark count as one that shows no lock.
        Assert.Equal((alpha, showsLock, asked), (button.CanvasGroup.Alpha, button.LockMark?.IsActive == true, Heard()));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void AWindowOrALossOfFocusEndsAPressAtOnceAndWithoutAClick(DeviceKind device)
    {
        _player.PlaysWith = device;
        // Both are called with true to interrupt and false to resume. Escape ignores the argument,
        // as the first press opens the menu and the second closes it; the other reports the focus
        // as lost on true and regained on false.
        Action<bool>[] interruptions = [_ => _player.Press(Key.Escape), isOn => _player.World.Lifetime.ReportFocus(!isOn)];
        foreach (var interrupt in interruptions)
        {
            _player.While(Shortcut.Interact, () =>
            {
                interrupt(true);
                _player.Wait(0.5f);
                // The Up arrives while the button is still held down, and no Click follows it.
                Assert.Equal("Generic Down, Generic Up", Heard());
                interrupt(false);
                _player.Wait(0.5f);
            });
            // Checked after the real release, which must add nothing to the press that was already
            // ended.
            Assert.Empty(_heard);
        }
    }

    [Fact]
    public void NoKeyActsThroughAWindowNorDoesTheClickThatClosesItOrBringsTheFocusBack()
    {
        _player.Press(Key.Escape);
        _player.Wait(0.5f);
        _player.Press(Key.Digit1);
        _player.Press(Key.Tab);
        _player.Press(GamepadButton.West);

        // The second half of a double click is still down when the window has gone.
        _player.PointAt("Menu/continue");
        // This click closes the menu, and the hold after it begins where the menu's button was.
        _player.Press(MouseButton.Left);
        _player.Hold(MouseButton.Left, 1f);
        // Shows that the window has gone and the button is on offer again, so the silence checked
        // below is not merely that of an open menu.
        Assert.True(_player.CanPress(Shortcut.Interact));

        _player.World.Lifetime.ReportFocus(false);
        _player.WaitFrames();
        _player.World.Lifetime.ReportFocus(true);
        // The click that brings the focus back is swallowed; the next one, below, acts in full.
        _player.Press(MouseButton.Left);
        Assert.Empty(_heard);

        _player.Press(MouseButton.Left);
        Assert.Equal(Tap, Heard());
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void APressDuringWhichTheModeChangesDoesNothingInTheNewMode(DeviceKind device)
    {
        _player.PlaysWith = device;
        // The press begins in the normal mode and is released in the building mode, so neither Up
        // nor Click may follow the Down.
        _player.While(Shortcut.Interact, () => Enter(GameMode.Building));
        Assert.Equal("Generic Down", Heard());

        // Starts in the building mode left by the step above, where the command goes out on the
        // press itself. The release then falls in the carrying mode and must stay silent.
        _player.While(Shortcut.Interact, () =>
        {
            SignalsHub.DispatchAsync(new SetGameModeUISignal(GameMode.Building, GameModeUIState.Hide));
            Enter(GameMode.BoxCarrying);
        });
        Assert.Equal("Building Apply", Heard());

        _player.While(Shortcut.Interact, () => Enter(GameMode.Normal));
        Assert.Equal("Generic Down", Heard());

        // A fresh press is heard whole, so nothing of the interrupted ones lingers.
        _player.Interact();
        Assert.Equal(Tap, Heard());
    }

    [Fact]
    public void AtTheRegisterTheHiddenButtonsTakeNoPointerAndNoKey()
    {
        // Measured before the register hides the buttons, so that the pointer is aimed where they
        // stood.
        Vector2[] hidden = [MiddleOf(Buttons.FirstActionButton), MiddleOf(Buttons.TabletButton)];
        // Inputs are switched off before the register opens, and yet both ways of leaving it, the
        // button and the right mouse button, must still be heard at the end.
        _player.See<IInputController>().DisableInputs();
        Enter(GameMode.CashRegister);
        foreach (var point in hidden)
        {
            _player.ClickAt(point);
            _player.TouchAt(point);
        }

        _player.Press(Key.Tab);
        _player.Press(Key.Digit1);
        Assert.Empty(_heard);

        _player.Click("Leave");
        _player.Press(MouseButton.Right);
        Assert.Equal("CashRegister Cancel, CashRegister Cancel", Heard());
    }

    [Fact]
    public void EveryNotchOfTheWheelTurnsOnceHoweverItArrives()
    {
        Enter(GameMode.Building);
        // The upward turns add up to 4 notches: 2 and 1 at once, then 0.5, 0.25 and 0.25, which
        // make one together. The single notch down gives the one turn to the left.
        foreach (var notches in new[] { 2f, 1f, 0.5f, 0.25f, 0.25f, -1f })
            _player.Scroll(notches);
        _player.Wait(0.5f);
        // Sorted, because only the number of turns each way is under test and not their sequence.
        Assert.Equal(["Building RotateLeft", .. Enumerable.Repeat("Building RotateRight", 4)], _heard.Order());
    }

    [Fact]
    public void TheCapsAndTheStickFollowTheDeviceLastUsed()
    {
        var touch = Assert.Single(_player.World.Scenes.Active.Root.GetAllInChildren<TouchControls>());
        // Before any other device is used, the keyboard's caps are in sight and the stick is
        // invisible. A gamepad button swaps the caps, and a touch removes both kinds and brings
        // the stick up to full opacity.
        Assert.Equal((true, false, 0f), Look());
        _player.Press(GamepadButton.RightShoulder);
        Assert.Equal((false, true, 0f), Look());
        _player.TouchAt(_player.World.Ui.ScreenSize / 2f);
        Assert.Equal((false, false, 1f), Look());

        (bool Keys, bool Pad, float Stick) Look() =>
            (_player.TextsInSight.Contains("Tab"), _player.TextsInSight.Contains("LB"), touch.Group.Alpha);
    }

    [Fact]
    public void EveryCaptionFitsItsButtonInEveryLanguage()
    {
        UnlockCashCleaner();
        foreach (var language in _player.World.Phrases.Languages)
        {
            _player.World.Phrases.Select(language);
            // Pairs every mode with every box type, including modes in which no box is carried,
            // since Enter passes the box on in any mode.
            foreach (var (mode, box) in Enum.GetValues<GameMode>().SelectMany(_ => Enum.GetValues<BoxType>(), ValueTuple.Create))
            {
                Enter(mode, box);
                _player.Photograph($"{mode} in {language.EnglishName}");
                SignalsHub.DispatchAsync(new SetGameModeUISignal(mode, GameModeUIState.Hide));
            }
        }
    }

    /// <summary>
    /// Works from the layout and not from whether the button is on offer, so that tests can also
    /// touch a locked one.
    /// </summary>
    private static Vector2 MiddleOf(MobileButtonWidget button) => UiRect.Of(button.Owner).ScreenRect.Center;

    /// <summary>
    /// Shows the mode's buttons first and then announces the mode, with a carrier only if a box is
    /// given; without one the handler is null. The two frames let the HUD settle before anything is
    /// pressed or measured.
    /// </summary>
    private void Enter(GameMode mode, BoxType? box = null)
    {
        SignalsHub.DispatchAsync(new SetGameModeUISignal(mode, GameModeUIState.Show));
        SignalsHub.DispatchAsync(new GameModeChangedSignal(mode, box is { } type ? new Carrier(type) : null));
        _player.WaitFrames(2);
    }

    /// <summary>
    /// The quest is recorded as complete before the signal goes out, so that a listener that looks
    /// it up on hearing the signal finds it done.
    /// </summary>
    private void UnlockCashCleaner()
    {
        _player.See<IReadonlyAggregator>().GetData<QuestData>().CompleteQuest(MobileButtonsSwitcherWidget.CashCleanerQuest);
        SignalsHub.DispatchAsync(new QuestCompletedSignal(MobileButtonsSwitcherWidget.CashCleanerQuest));
        _player.WaitFrames(2);
    }

    /// <summary>
    /// Reading empties the list, so a second call straight after finds nothing. Tests that must
    /// keep the entries look at the list itself.
    /// </summary>
    private string Heard()
    {
        var heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }

    /// <summary>
    /// Tells the HUD which box is in hand and what could be done with it.
    /// </summary>
    private sealed record Carrier(BoxType BoxType) : IGameModeHandler, IBoxCarrier
    {
        /// <summary>
        /// Stays the carrying mode even when Enter announces another mode along with a box.
        /// </summary>
        public GameMode Mode => GameMode.BoxCarrying;

        // As if it were aimed where a press acts, so that every button of the mode is offered.
        public BoxUse UseInView => BoxType == BoxType.ConsumablesBox ? BoxUse.StockShelf : BoxUse.Unpack;

        /// <summary>
        /// Only consumables can be taken out, which is why the furniture box's expected text has no
        /// TakeConsumable.
        /// </summary>
        public bool CanTakeInView => BoxType == BoxType.ConsumablesBox;

        /// <summary>
        /// The HUD should only read from the carrier; if it tried to run the mode through this or
        /// the methods below, the exception would show it.
        /// </summary>
        public void Enable() => throw new NotSupportedException();

        public void Disable() => throw new NotSupportedException();

        public void SubscribeEvents() => throw new NotSupportedException();

        public void UnsubscribeEvents() => throw new NotSupportedException();
    }
}
