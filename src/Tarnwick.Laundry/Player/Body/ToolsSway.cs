/*
 * Moves the anchor each frame part of the way towards its resting place plus a limited look input,
 * so it drifts back once the input stops. Init must supply the contexts before the first update.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Input.Contexts;

namespace Tarnwick.Laundry.Player.Body;

/// <summary>Lets whatever is in the player's hand drift a little as the view turns.</summary>
public sealed class ToolsSway : Component
{
    private IInputContextHandler _inputContextHandler;
    private Vector3 _initialPosition;

    public required SceneObject ToolsAnchor { get; init; }

    /// <summary>The furthest drift along each axis, in metres.</summary>
    public float SwayClamp { get; init; } = 0.06f;

    public float SmoothingAmount { get; init; } = 1f;

    public void Init(IInputContextHandler contextHandler) => _inputContextHandler = contextHandler;

    protected override void OnStart() => _initialPosition = ToolsAnchor.LocalPosition;

    protected override void OnUpdate()
    {
        // In this context the anchor stays where it is, neither drifting nor returning.
        if (_inputContextHandler.Context == InputContextType.VIEWPORT)
            return;

        // Each axis is limited on its own: (0.5, -0.02) becomes (0.06, -0.02).
        var drift = Vector2.Clamp(_inputContextHandler.InputActions.Gameplay.Look.Value, new(-SwayClamp), new(SwayClamp));
        // The clamp keeps a long frame from overshooting the target.
        ToolsAnchor.LocalPosition = Vector3.Lerp(
            ToolsAnchor.LocalPosition, _initialPosition + new Vector3(drift, 0f), Scalar.Clamp01(Time.Delta * SmoothingAmount));
    }
}
