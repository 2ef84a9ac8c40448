/*
 * Checks in what order GameModeProvider drives the mode handlers when switch signals arrive.
 * Recording handlers for Normal and Building write their calls into one shared list, and a
 * listener adds the announcement of the new mode to it, so the list shows the whole course of a
 * switch. Send dispatches a signal, steps the stage and returns the mode the provider then
 * reports.
 */
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Interaction;
using Tarnwick.Laundry.Player.Modes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Player.Modes;

public sealed class GameModeTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _notes = [];
    private readonly Handler _building;
    private readonly GameModeProvider _modes;

    public GameModeTests()
    {
        _stage.Root.Add(new Dispatcher());
        _building = new(GameMode.Building, _notes);
        _modes = new([new Handler(GameMode.Normal, _notes), _building]);
        _modes.Initialize();
        SignalsHub.AddListener<GameModeChangedSignal>(signal => _notes.Add($"now {signal.Mode} by {signal.Handler?.Mode}"));
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ASwitchLeavesOneModeWholeBeforeEnteringTheNextAndARepeatDoesNothing()
    {
        InteractablesStorage storage = new();
        Send(new SwitchGameModeSignal(GameMode.Normal));
        // Entering Normal has left notes of its own; without them the list holds just the switch
        // to Building and whatever the repeat might add.
        _notes.Clear();

        Send(new SwitchGameModeSignal(GameMode.Building, storage));
        Send(new SwitchGameModeSignal(GameMode.Building));

        Assert.Equal(
            ["Normal off", "Normal deaf", "Building handed", "Building on", "Building listens", "now Building by Building"],
            _notes);
        Assert.Same(storage, _building.Storage);
    }

    [Fact]
    public void GoingBackBeginsAtNormalThenAlternatesAndHandsOverNothingStale()
    {
        Assert.Equal(GameMode.Normal, Send(new SwitchToPreviousGameModeSignal()));
        Send(new SwitchGameModeSignal(GameMode.Building, new InteractablesStorage()));

        Assert.Equal(GameMode.Normal, Send(new SwitchToPreviousGameModeSignal()));
        Assert.Equal(GameMode.Building, Send(new SwitchToPreviousGameModeSignal()));
        // The earlier entry carried a storage and going back carries none, so the handler must be
        // handed null rather than keep the old one.
        Assert.Null(_building.Storage);
    }

    [Fact]
    public void AModeWithoutAHandlerIsStillEnteredAndLeft()
    {
        Send(new SwitchGameModeSignal(GameMode.Building));

        Assert.Equal(GameMode.Repair, Send(new SwitchGameModeSignal(GameMode.Repair)));
        // Repair has no handler to note anything, so its announcement directly follows Building's
        // leaving and ends blank where the handler's mode would stand.
        Assert.Equal(["Building off", "Building deaf", "now Repair by "], _notes[^3..]);
        Assert.Contains("Handler for Repair not found!", _stage.Log.Warnings);
        Assert.Equal(GameMode.Building, Send(new SwitchToPreviousGameModeSignal()));
    }

    private GameMode Send<T>(T signal)
        where T : struct
    {
        SignalsHub.DispatchAsync(signal);
        // The signal is delivered while the stage runs, so the mode is read after two frames and
        // not straight after the dispatch.
        _stage.Step(2);
        return _modes.CurrentGameMode;
    }

    private sealed class Handler(GameMode mode, List<string> notes) : IGameModeHandler, IGameModeInteractableStorageSetter
    {
        public GameMode Mode => mode;

        public IInteractablesStorage? Storage { get; private set; }

        public void SetInteractableStorage(IInteractablesStorage? storage)
        {
            Storage = storage;
            notes.Add($"{mode} handed");
        }

        public void Enable() => notes.Add($"{mode} on");

        public void Disable() => notes.Add($"{mode} off");

        public void SubscribeEvents() => notes.Add($"{mode} listens");

        public void UnsubscribeEvents() => notes.Add($"{mode} deaf");
    }
}
