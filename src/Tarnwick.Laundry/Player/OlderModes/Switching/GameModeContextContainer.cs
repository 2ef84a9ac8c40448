namespace Tarnwick.Laundry.Player.OlderModes.Switching;

public sealed class GameModeContextContainer(GameModeContentConfig contentConfig) : IGameModeContentConfig
{
    // Two entries for one mode are a mistake in the config, and fail here at once.
    private readonly Dictionary<GameModeType, GameModeContent> _cachedContent =
        contentConfig.Contents.ToDictionary(content => content.GameMode);

    public GameModeContent GetContent(GameModeType mode) => _cachedContent.TryGetValue(mode, out var content)
        ? content
        : throw new ArgumentException($"Gamemode of type {mode} does not exist", nameof(mode));
}
