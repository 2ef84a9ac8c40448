namespace Tarnwick.Laundry.Player.OlderModes.Switching;

/// <summary>One mode of the older layer, which its switcher turns on and off.</summary>
public interface IGameMode
{
    bool IsEnable { get; }

    GameModeType ModeType { get; }

    /// <param name="withCallback">Whether the listeners hear of it.</param>
    void Enable(bool withCallback);

    /// <inheritdoc cref="Enable"/>
    void Disable(bool withCallback);
}
