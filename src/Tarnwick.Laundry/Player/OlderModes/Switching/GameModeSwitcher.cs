using Tarnwick.Engine.Logging;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Player.OlderModes.Switching;

public sealed class GameModeSwitcher(IInputContextHandler contextHandler) : IGameModeSwitcher
{
    private readonly OrderedDictionary<GameModeType, IGameMode> _gameModes = [];

    public event Action<GameModeType>? OnGameModeSwitchedEvent;

    public GameModeType ActualGameMode { get; private set; }

    /// <summary>A second mode of a type that is already there is ignored.</summary>
    public void AddGamemode(IGameMode gameMode) => _gameModes.TryAdd(gameMode.ModeType, gameMode);

    public IGameMode? GetGameMode(GameModeType modeType) => _gameModes.GetValueOrDefault(modeType);

    /// <summary>Every other mode is disabled, even one that already is, and the context of the same number is set.</summary>
    public void SwitchModeTo(GameModeType modeType)
    {
        Log.Warning($"SwitchModeTo: {modeType}");
        foreach (var (type, mode) in _gameModes)
        {
            if (type != modeType)
                mode.Disable(true);
        }

        GetGameMode(modeType)?.Enable(true);
        ActualGameMode = modeType;
        OnGameModeSwitchedEvent?.Invoke(modeType);
        contextHandler.SetContext((InputContextType)(int)modeType);
    }

    public void ToggleEnableActual(bool isEnable)
    {
        if (GetGameMode(ActualGameMode) is null)
            return;

        if (isEnable)
        {
            SwitchModeTo(ActualGameMode);
            return;
        }

        foreach (var mode in _gameModes.Values)
            mode.Disable(true);
    }
}
