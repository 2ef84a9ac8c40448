namespace Tarnwick.Laundry.Player.OlderModes.Switching;

/// <summary>Keeps one older mode enabled at a time, and the input context that goes with it.</summary>
public interface IGameModeSwitcher
{
    GameModeType ActualGameMode { get; }

    event Action<GameModeType>? OnGameModeSwitchedEvent;

    void SwitchModeTo(GameModeType modeType);

    IGameMode? GetGameMode(GameModeType modeType);
}
