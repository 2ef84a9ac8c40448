/*
 * Checks how the input context decides which action maps are on, which control a prompt names, and
 * how the control scheme follows the device in use. The tests switch contexts through the handler,
 * set raw device state on the stage's machine, and step the stage so that the change is seen.
 * Whether a map really works is judged by its effect, such as movement from a held key.
 */
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Player.Input.Contexts;
using static Tarnwick.Laundry.Player.Input.Contexts.InputContextType;

namespace Tarnwick.Tests.Laundry.Player.Input;

public sealed class InputContextTests : IDisposable
{
    private readonly InputStage _input = new();

    private IInputContextHandler Contexts => _input.Contexts;
    /// <summary>
    /// Names come in the order of the Maps collection, not in the order the contexts were set, so
    /// expected strings must follow that order.
    /// </summary>
    private string EnabledMaps => string.Join(' ', Contexts.InputActions.Maps.Where(map => map.IsEnabled));

    public void Dispose() => _input.Dispose();

    /// <summary>
    /// Contexts are set one after another, and a row lists the maps that are on after the last. The
    /// row without contexts shows the start, with System alone. BUILDING adds three maps, and
    /// CLEANING after it takes Gameplay away again.
    /// </summary>
    [Theory]
    [InlineData("System")]
    [InlineData("BuildingSystem CleaningMode Gameplay System", BUILDING)]
    [InlineData("BuildingSystem Viewport System", BUILDING, VIEWPORT)]
    [InlineData("RepairMode CleaningMode Gameplay System", BUILDING, REPAIRING)]
    [InlineData("BuildingSystem CleaningMode System", BUILDING, CLEANING)]
    [InlineData("Gameplay System EquipmentMode", COIN_COLLECT, EQUIPMENT, CASH_REGISTER)]
    [InlineData("Gameplay System PaintingMode", EQUIPMENT, RENOVATION)]
    public void ContextsSwitchTheirMaps(string expected, params InputContextType[] contexts)
    {
        Array.ForEach(contexts, Contexts.SetContext);
        Assert.Equal(expected, EnabledMaps);
    }

    [Fact]
    public void OnlyTheViewportContextIsLeftByGoingBack()
    {
        // W stays down for the whole test, so IsWalking tells whether the move action is listened
        // to at that moment.
        _input.Stage.Machine.Devices.Set(Key.W, true);
        Contexts.SetContext(BUILDING);
        // BUILDING is not left by going back, so the context and the walking stay as they were.
        Contexts.SetPreviousContext();
        Assert.Equal((BUILDING, true), (Contexts.Context, IsWalking()));

        Contexts.SetContext(VIEWPORT);
        Assert.False(IsWalking());
        Contexts.SetPreviousContext();
        // The first call returns from VIEWPORT to BUILDING and the second finds nothing to leave.
        // Walking resumes although W was not pressed again.
        Contexts.SetPreviousContext();
        Assert.Equal((BUILDING, true), (Contexts.Context, IsWalking()));
    }

    [Fact]
    public void APromptNamesTheFirstKeyboardOrMouseControl()
    {
        var actions = Contexts.InputActions;
        Assert.Equal(
            ["<Keyboard>/w", "<Mouse>/leftButton", "<Mouse>/scroll", "<Keyboard>/escape"],
            new[] { actions.Gameplay.Move, actions.Gameplay.Interact, actions.BuildingSystem.Scroll, actions.System.Pause }
                .Select(Contexts.GetActionId));
        // Cancel yields no control to name here, and the lookup throws instead of returning an
        // empty name.
        Assert.Throws<InvalidOperationException>(() => Contexts.GetActionId(actions.System.Cancel));
    }

    [Fact]
    public void PromptsFollowTheDeviceUsedLastAndAreToldEachChange()
    {
        // The tracker starts on KeyboardMouse, so the first key press changes nothing. The counts
        // in the steps are running totals: 0, 1, 1, 2, 2, 3. The steps build on each other's
        // device state and cannot be reordered. W is never released, which shows that a key merely
        // held does not win the scheme back.
        var tracker = _input.Stage.Container.Resolve<ControlSchemeTracker>();
        var changes = 0;
        tracker.OnControlSchemeChanged += () => changes++;
        var devices = _input.Stage.Machine.Devices;
        var interact = Contexts.InputActions.Gameplay.Interact;

        (Action Use, string Scheme, string? Interact, int Changes)[] steps =
        [
            (() => devices.Set(Key.W, true), "KeyboardMouse", "<Mouse>/leftButton", 0),
            (() => devices.Set(GamepadButton.South, true), "Gamepad", "<Gamepad>/buttonWest", 1),
            (() =>
            {
                // South is let go as the stick moves, so the stick alone has to keep the gamepad
                // scheme.
                devices.Set(GamepadButton.South, false);
                devices.SetSticks(new(0f, 1f));
            }, "Gamepad", "<Gamepad>/buttonWest", 1),
            (() =>
            {
                // The sticks are centred first, so the finger is the only device in use.
                devices.SetSticks();
                devices.SetFinger(0, new(300f, 300f), true);
            }, "Touch", null, 2),
            (() => devices.SetFinger(0, new(300f, 300f), false), "Touch", null, 2),
            (() => devices.MoveMouseBy(new(5f, 0f)), "KeyboardMouse", "<Mouse>/leftButton", 3),
        ];
        foreach (var (use, scheme, expected, count) in steps)
        {
            use();
            _input.Stage.Step(2);
            Assert.Equal((scheme, scheme != "Touch", count), (tracker.CurrentControlScheme, tracker.HasKeys, changes));
            // The touch rows carry null because touch has no keys to name, and the lookup is left
            // out for them.
            if (expected is not null)
                Assert.Equal(expected, Contexts.GetActionId(interact));
        }
    }

    private bool IsWalking()
    {
        // Asking costs a frame: the step lets the hub read the devices before its direction is
        // looked at.
        _input.Stage.Step();
        return _input.Hub.MovementDirection.Z > 0f;
    }
}
