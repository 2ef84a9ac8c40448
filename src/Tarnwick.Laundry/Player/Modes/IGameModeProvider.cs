namespace Tarnwick.Laundry.Player.Modes;

/// <summary>Tells the mode. To change it, send a <see cref="Foundations.Signals.SwitchGameModeSignal"/>.</summary>
public interface IGameModeProvider
{
    GameMode PreviousGameMode { get; }

    GameMode CurrentGameMode { get; }
}
