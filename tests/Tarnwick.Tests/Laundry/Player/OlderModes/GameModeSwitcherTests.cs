/*
 * Exercises the switcher that keeps one older game mode current and moves the input context along
 * with it. The constructor registers recording modes, one of them under a type that is already
 * taken, hooks the switch event and starts from the gameplay context. The tests then switch by
 * type and read back IsEnable, the context and the shared _heard list, whose order is the order of
 * the calls. The last test puts a real building mode through the same switcher.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Laundry.Equipment.Devices.Status;
using Tarnwick.Laundry.Equipment.Paths;
using Tarnwick.Laundry.Player.Input.Bindings.Modes;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.OlderModes.Building;
using Tarnwick.Laundry.Player.OlderModes.Switching;
using Tarnwick.Laundry.Player.Raycasts;
using Tarnwick.Playtest.Samples;
using Tarnwick.Tests.Laundry.Player.Input;

namespace Tarnwick.Tests.Laundry.Player.OlderModes;

public sealed class GameModeSwitcherTests : IDisposable
{
    private readonly InputStage _input = new();
    private readonly List<string> _heard = [];
    private readonly GameModeSwitcher _switcher;

    public GameModeSwitcherTests()
    {
        _switcher = new(_input.Contexts);
        _switcher.AddGamemode(new Mode(GameModeType.REPAIRING, _heard, Sight));
        _switcher.AddGamemode(new Mode(GameModeType.CASH_REGISTER, _heard, Sight));
        // REPAIRING is already taken, so this one must be left out. Its name makes Disable write
        // "second off", and the switching test fails if such a line turns up.
        _switcher.AddGamemode(new Mode(GameModeType.REPAIRING, _heard, Sight, "second"));
        _switcher.OnGameModeSwitchedEvent += type => _heard.Add($"now {type}");
        // GAMEPLAY is what the CASH_REGISTER and NONE rows expect to find after their switch,
        // while the REPAIRING and CLEANING rows expect it to be replaced.
        _input.Contexts.SetContext(InputContextType.GAMEPLAY);
    }

    /// <summary>
    /// Builds a new instance at each read, so a test that compares by identity has to keep one in a
    /// local first.
    /// </summary>
    private RaycastProperty Sight => new(_input.Stage.Root, 3f, default);

    public void Dispose() => _input.Dispose();

    /// <summary>
    /// No mode is registered under NONE or CLEANING, yet the switch still goes through: the type
    /// changes, both registered modes end up off, and CLEANING still brings its own context.
    /// </summary>
    [Theory]
    [InlineData(GameModeType.REPAIRING, InputContextType.REPAIRING, "REPAIRING on,CASH_REGISTER off")]
    [InlineData(GameModeType.CASH_REGISTER, InputContextType.GAMEPLAY, "REPAIRING off,CASH_REGISTER on")]
    [InlineData(GameModeType.NONE, InputContextType.GAMEPLAY, "REPAIRING off,CASH_REGISTER off")]
    [InlineData(GameModeType.CLEANING, InputContextType.CLEANING, "REPAIRING off,CASH_REGISTER off")]
    public void ASwitchDisablesEveryOtherModeInOrderThenEnablesItsOwnAndSetsTheContextOfItsNumber(
        GameModeType type, InputContextType context, string modes)
    {
        _switcher.SwitchModeTo(type);

        var states = string.Join(',', [.. ModesOf(GameModeType.REPAIRING, GameModeType.CASH_REGISTER)]);
        Assert.Equal((type, context, modes), (_switcher.ActualGameMode, _input.Contexts.Context, states));
        // The event's line has to be the last one heard for the switch.
        Assert.Equal($"now {type}", _heard[^1]);
        Assert.DoesNotContain(_heard, line => line.StartsWith("second", StringComparison.Ordinal));
    }

    [Fact]
    public void ADisabledModeHearsOfWhatIsLookedAtOnlyAsDisabledAndWantsNothingForNone()
    {
        var mode = (Mode)_switcher.GetGameMode(GameModeType.REPAIRING)!;

        // The mode is still disabled here, so this look goes to OnNotifiedAndDisabled. The same
        // call after the switch goes to OnNotified.
        mode.Notify(null, null);
        _switcher.SwitchModeTo(GameModeType.REPAIRING);
        mode.Notify(null, null);

        // The filter drops the "now REPAIRING" line that the switch itself adds to the list.
        Assert.Equal(["disabled look", "enabled look"], _heard.FindAll(line => line.EndsWith("look", StringComparison.Ordinal)));
        // Validate in Mode accepts any target, so the refusal of null has to come from the base
        // class.
        Assert.False(mode.IsRequiered(null));
    }

    [Fact]
    public void TheBuildingModeIsNeverEnabledAndWithNothingInHandFollowsThePlayersSight()
    {
        // Two separate properties with different reaches, so that Assert.Same can tell which of
        // them the mode hands out while nothing is carried.
        RaycastProperty sight = Sight, carry = new(_input.Stage.Root, 4.5f, default);
        var container = _input.Stage.Container;
        var paths = new GridPathfinderWrapper(_input.Stage.Root.Add(new PathGrid { Area = Rect.At(0f, 0f, 4f, 4f), Obstacles = default }), threshold: 0.3f);
        var building = container.Create<BuildingMode>(
            sight, carry, container.Resolve<ICommandExpector>(), container.Create<BuildingModeBinding>(), new DeviceStatusHandler(_switcher),
            SampleItems.Catalogue(), paths);
        _switcher.AddGamemode(building);

        _switcher.SwitchModeTo(GameModeType.BUILDING);

        // IsEnable stays false although the switch moved the context to BUILDING, so it can't be
        // used to ask whether building is the current mode.
        Assert.False(building.IsEnable);
        Assert.Same(sight, building.GetProperty());
        Assert.False(building.IsCustomRaycastHandlingSupported());
        Assert.Equal(InputContextType.BUILDING, _input.Contexts.Context);
    }

    /// <summary>
    /// Runs lazily, so the states are those at the moment the caller joins them. A type without a
    /// registered mode would throw here.
    /// </summary>
    private IEnumerable<string> ModesOf(params GameModeType[] types)
    {
        foreach (var type in types)
            yield return $"{type} {(_switcher.GetGameMode(type)!.IsEnable ? "on" : "off")}";
    }

    private sealed class Mode(GameModeType type, List<string> heard, IRaycastProperty sight, string name = "first")
        : GameMode(sight, new NoPrompts())
    {
        public override GameModeType ModeType => type;

        /// <summary>
        /// Writes nothing under the default name, so an "off" line can come only from a mode that
        /// was given another name.
        /// </summary>
        public override void Disable(bool withCallback)
        {
            base.Disable(withCallback);
            if (name != "first")
                heard.Add($"{name} off");
        }

        protected override void OnNotified(IRaycastable? raycastable) => heard.Add("enabled look");

        protected override void OnNotifiedAndDisabled(IRaycastable? raycastable) => heard.Add("disabled look");

        protected override bool Validate(IRaycastable raycastable) => true;
    }

    /// <summary>
    /// Nothing in these tests subscribes to the event, so commands sent here go nowhere.
    /// </summary>
    private sealed class NoPrompts : ICommandExpector
    {
        public event Action<bool, CommandGUIData>? OnExpectCommandEvent;

        public void ExpectCommand(bool isDraw, InputCommand command) => OnExpectCommandEvent?.Invoke(isDraw, command.GUIData);
    }
}
