using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.OlderModes.Switching;

/// <summary>What tool animators and sounds hear of an older mode.</summary>
public interface IGameModeEvent
{
    /// <summary>True when the mode was enabled.</summary>
    event Action<bool>? OnSwitchedEvent;

    /// <summary>The mode's tool was used, on that object or on none.</summary>
    event Action<SceneObject?>? OnUsedEvent;

    event Action? OnResetedEvent;
}
