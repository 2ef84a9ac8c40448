namespace Tarnwick.Laundry.Player.OlderModes.Switching;

/// <summary>How the older mode layer starts.</summary>
public interface IGameModeConfig
{
    GameModeType InitialGameMode { get; }

    GameModeContentConfig GameModeContent { get; }
}
