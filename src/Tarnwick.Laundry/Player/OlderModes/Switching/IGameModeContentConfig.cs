namespace Tarnwick.Laundry.Player.OlderModes.Switching;

public interface IGameModeContentConfig
{
    /// <exception cref="ArgumentException">The mode has no entry.</exception>
    GameModeContent GetContent(GameModeType mode);
}
