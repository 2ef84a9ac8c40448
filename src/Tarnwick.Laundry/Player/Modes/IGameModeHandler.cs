namespace Tarnwick.Laundry.Player.Modes;

/// <summary>One live mode. It is enabled and then subscribed, disabled and then unsubscribed.</summary>
public interface IGameModeHandler
{
    GameMode Mode { get; }

    void Enable();

    void Disable();

    void SubscribeEvents();

    void UnsubscribeEvents();
}
