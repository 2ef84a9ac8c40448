/*
 * Checks which events a held key raises on an InputCommand, and that the pause and Q keys reach
 * the viewport binding. Handlers append a word to the shared list for each event, the tests drive
 * keys through InputStage, and the list is then compared. RemoveCommand wires up a command on the
 * building map's Remove action, which the tests reach with Z.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Input.Devices;
using Tarnwick.Laundry.Player.Input.Bindings;
using Tarnwick.Laundry.Player.Input.Commands;
using Tarnwick.Laundry.Player.Input.Contexts;
using Tarnwick.Laundry.Player.Input.Maps;

namespace Tarnwick.Tests.Laundry.Player.Input;

public sealed class InputCommandTests : IDisposable
{
    private readonly InputStage _input = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _input.Dispose();

    [Theory]
    [InlineData(0.4f, "canceled", "cleared", "started")]
    [InlineData(1.5f, "canceled", "cleared", "filled", "performed", "started")]
    public void AHoldFillsItsPromptAndPerformsEvenInAPause(float seconds, params string[] expected)
    {
        // With scaled time at a standstill, the hold can complete only if it is timed by unscaled
        // time.
        Time.Scale = 0f;
        RemoveCommand();
        _input.Hold(Key.Z, seconds);
        // Sorting means that only which events came, and how often, is checked, not their order. A
        // release at 0.4 seconds is too early to fill, while after 1.5 seconds the release still
        // adds canceled and cleared to a performed hold.
        Assert.Equal(expected, _heard.Order());
    }

    [Fact]
    public void CancellingAbandonsTheHoldUntilTheKeyIsPressedAgain()
    {
        var command = RemoveCommand();
        _input.Stage.Machine.Devices.Set(Key.Z, true);
        _input.Stage.Run(0.5f);
        command.CancelImmediate();
        // Z is already down, so this is no new press: two more seconds and the release add nothing
        // to the list.
        _input.Hold(Key.Z, 2f);
        Assert.Equal(["started", "cleared"], _heard);

        _input.Hold(Key.Z, 1.1f);
        // The list still holds the words of the abandoned hold, so the new ones are counted by
        // value.
        Assert.Single(_heard, "filled");
        Assert.Single(_heard, "performed");
    }

    [Fact]
    public void TheSystemKeysReachTheViewportBindingAlsoFromAScreenButton()
    {
        var binding = new ViewportInputBinding(_input.Contexts, _input.Hub);
        binding.PauseCommand.OnPerformedEvent += () => _heard.Add("pause");
        binding.OnPressed += () => _heard.Add("open");
        binding.OnCanceled += () => _heard.Add("close");

        _input.Hold(Key.Escape, 0.5f);
        _input.Hold(Key.Q, 0.5f);
        // The trigger stands in for the gamepad's Start button, which pauses just as Escape does,
        // hence the second pause after Q has opened and closed.
        var button = _input.Stage.Root.AddChild("Button").Add(new InputActionButtonTrigger { ControlPath = GamepadButton.Start });
        button.OnButtonDown();
        _input.Stage.Step();
        Assert.Equal(["pause", "open", "close", "pause"], _heard);
    }

    private InputCommand RemoveCommand()
    {
        // The building context switches on the map that Remove belongs to; without it the key
        // would not reach the action.
        _input.Contexts.SetContext(InputContextType.BUILDING);
        var action = _input.Contexts.InputActions.BuildingSystem.Remove;
        var command = new InputCommand(action, new(new(_input.Contexts, action), TipPlacement.CENTER));
        command.OnStartedEvent += () => _heard.Add("started");
        command.OnPerformedEvent += () => _heard.Add("performed");
        command.OnCanceledEvent += () => _heard.Add("canceled");
        command.GUIData.OnHoldComplete += () => _heard.Add("filled");
        command.GUIData.OnCanceledEvent += () => _heard.Add("cleared");
        return command;
    }
}
