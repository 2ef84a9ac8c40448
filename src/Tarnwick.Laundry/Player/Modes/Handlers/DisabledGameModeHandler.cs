using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>The mode in which the player can use nothing.</summary>
public sealed class DisabledGameModeHandler : IGameModeHandler, IContainerConstructable
{
    public GameMode Mode => GameMode.Disabled;

    public void Enable()
    {
    }

    public void Disable()
    {
    }

    public void SubscribeEvents()
    {
    }

    public void UnsubscribeEvents()
    {
    }
}
