/*
 * Fills the player's role for code that only needs somewhere to hold or hand over items. Both
 * points are the object this component sits on, so it must be attached to one before they are
 * read.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Body;

namespace Tarnwick.Tests.Laundry.Fixtures;

/// <summary>A player who only stands there.</summary>
internal sealed class Bystander : Component, IPlayer
{
    public SceneObject HandPoint => Owner;
    public SceneObject BoxTransferPoint => Owner;

    /// <summary>
    /// Every movement member throws, so a test that unexpectedly moves or turns the player fails at
    /// that call.
    /// </summary>
    public void BeforeTeleportation() => throw new NotSupportedException();
    public void AfterTeleportation() => throw new NotSupportedException();
    public void LookAtDirection(Vector3 direction) => throw new NotSupportedException();
    public void StopLookingAtDirection() => throw new NotSupportedException();
    public void Teleport(Vector3 position) => throw new NotSupportedException();

    public void SetPositionAndLookDirectionAnimated(
        Vector3 endPosition, Vector3 direction, float moveSpeed, float rotationSpeed, Action? callback = null) =>
        throw new NotSupportedException();
}
