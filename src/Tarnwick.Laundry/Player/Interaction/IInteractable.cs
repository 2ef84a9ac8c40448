using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Laundry.Player.Interaction;

/// <summary>What the interact button must do to use an interactable.</summary>
public enum TriggerInteractionType
{
    /// <summary>Never bound to the button: a mode finds the interactable by its class.</summary>
    None = 0,
    Click = 1,
    Hold = 2,
    Down = 3,
    Up = 4,
}

/// <summary>One use of an object.</summary>
public interface IInteractable : IComponent
{
    /// <summary>The mode in which it hears of the player's look. Its trigger does not depend on this.</summary>
    GameMode GameMode { get; }

    TriggerInteractionType TriggerInteractionType { get; }

    IComponentResolver Resolver { get; }

    bool CanInteract();

    void Interact();

    void OnSelectionStarted();

    void OnSelectionStay();

    void OnSelectionEnded();
}
