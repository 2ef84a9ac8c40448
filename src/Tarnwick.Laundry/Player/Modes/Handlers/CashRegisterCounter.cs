using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>A cash register as the player serves at it: where to stand, which way to face, and its queue.</summary>
public interface ICashRegisterCounter
{
    SceneObject PlayerPoint { get; }

    /// <summary>Its forward is the way the player faces.</summary>
    SceneObject PlayerLookAtPoint { get; }

    ICashRegisterQueue Queue { get; }

    /// <summary>A cashier works it, so the player cannot.</summary>
    bool HasEmployee { get; }
}

/// <summary>The customers waiting at a register, first to last.</summary>
public interface ICashRegisterQueue
{
    int Count { get; }

    object? GetFirst();

    bool IsFirst(object queueable);
}
