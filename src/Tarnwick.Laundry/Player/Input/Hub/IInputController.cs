/*
 * Gives the player's body and the game modes one place to read movement and look, cast rays, and
 * exchange commands. A subscriber is called when a trigger matches its type, subtype and button
 * type, or, for a hold, once the time has run out.
 */
using Tarnwick.Engine.Physics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Input.Hub;

/// <summary>What the player's body and the game modes read of the controls: movement, look, aim and commands.</summary>
public interface IInputController
{
    Vector2 RawMovementInput { get; }
    Vector3 MovementDirection { get; }
    Vector2 RawLookInput { get; }
    Vector2 LookInputDelta { get; }

    void EnableInputs();
    void DisableInputs();

    bool Raycast(out RayHit hit, float distance, LayerMask mask);
    bool Raycast(out RayHit hit, IRaycastProperty property);

    void TriggerInteractionInput(InteractionType type, InteractionSubtype subtype, InteractionButtonType buttonType);

    /// <summary>
    /// Returns the id that UnsubscribeById takes. Keep it when the callback is a lambda, because
    /// Unsubscribe needs an equal delegate.
    /// </summary>
    int Subscribe(
        Action callback,
        InteractionType type = InteractionType.Generic,
        InteractionSubtype subtype = InteractionSubtype.None,
        InteractionButtonType buttonType = InteractionButtonType.Down,
        float holdTime = 0f,
        bool showHoldView = true);

    int SubscribeHold(
        Action callback,
        InteractionType type = InteractionType.Generic,
        InteractionSubtype subtype = InteractionSubtype.None,
        float holdTime = 0.5f,
        bool showHoldView = true) => Subscribe(callback, type, subtype, InteractionButtonType.Hold, holdTime, showHoldView);

    /// <summary>
    /// Removes all subscriptions that hold this callback, whatever their key.
    /// </summary>
    void Unsubscribe(Action? callback);
    void UnsubscribeById(int id);
}
