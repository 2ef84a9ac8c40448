/*
 * Switches game modes in answer to signals. Both listeners end in ActivateGameMode, which shuts
 * down the handler being left, swaps the modes, starts the new handler and announces the change.
 * Signals are heard only between Initialize and Dispose.
 */
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Foundations.Binding;
using Tarnwick.Laundry.Foundations.Signals;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Laundry.Player.Modes;

public sealed class GameModeProvider(IEnumerable<IGameModeHandler> handlers)
    : IGameModeProvider, IContainerConstructable, IInitializable, IDisposable
{
    private const GameMode DefaultGameMode = GameMode.Normal;

    /// <summary>
    /// Two handlers for the same mode make this throw.
    /// </summary>
    private readonly Dictionary<GameMode, IGameModeHandler> _handlers = handlers.ToDictionary(handler => handler.Mode);

    public GameMode PreviousGameMode { get; private set; }

    public GameMode CurrentGameMode { get; private set; }

    public void Initialize()
    {
        SignalsHub.AddListener<SwitchGameModeSignal>(OnSwitch);
        SignalsHub.AddListener<SwitchToPreviousGameModeSignal>(OnSwitchToPrevious);
    }

    public void Dispose()
    {
        SignalsHub.RemoveListener<SwitchGameModeSignal>(OnSwitch);
        SignalsHub.RemoveListener<SwitchToPreviousGameModeSignal>(OnSwitchToPrevious);
    }

    private void OnSwitch(SwitchGameModeSignal signal) => ActivateGameMode(signal.Mode, signal.Storage);

    /// <summary>
    /// Only one step is remembered: after Normal to Building, going back gives Normal, and going
    /// back again gives Building.
    /// </summary>
    private void OnSwitchToPrevious(SwitchToPreviousGameModeSignal signal) =>
        ActivateGameMode(PreviousGameMode == GameMode.None ? DefaultGameMode : PreviousGameMode, null);

    private void ActivateGameMode(GameMode mode, IInteractablesStorage? storage)
    {
        // A repeated request is dropped whole, its storage included.
        if (mode == CurrentGameMode)
            return;
        Log.Warning($"ActivateGameMode: {mode}");

        var leaving = HandlerOf(CurrentGameMode);
        leaving?.Disable();
        leaving?.UnsubscribeEvents();

        (PreviousGameMode, CurrentGameMode) = (CurrentGameMode, mode);

        // The storage is set before Enable, because BoxCarryingGameModeHandler picks its box
        // there.
        var entering = HandlerOf(mode);
        (entering as IGameModeInteractableStorageSetter)?.SetInteractableStorage(storage);
        entering?.Enable();
        entering?.SubscribeEvents();
        SignalsHub.DispatchAsync(new GameModeChangedSignal(mode, entering));
    }

    private IGameModeHandler? HandlerOf(GameMode mode)
    {
        // A mode without a handler is still entered; the calls are skipped and the signal carries
        // null.
        if (!_handlers.TryGetValue(mode, out var handler))
            Log.Warning($"Handler for {mode} not found!");
        return handler;
    }
}
