using Tarnwick.Engine.Frames;
using Tarnwick.Laundry.Player.Input.Hub;
using Tarnwick.Laundry.Player.Interaction.Uses;
using Tarnwick.Laundry.Player.Raycasts;

namespace Tarnwick.Laundry.Player.Modes.Handlers;

/// <summary>Moves what a box mode holds along the carry ray, once a frame after the late updates, until it lets go.</summary>
internal static class BoxFollowLoop
{
    /// <param name="isHeld">Asked every frame; the loop ends once it is false.</param>
    /// <param name="onlyOnHit">Leaves the object where it is on frames on which the ray meets nothing.</param>
    public static async Routine Run(
        TransferableInteractable held,
        Func<bool> isHeld,
        IInputController input,
        IRaycastProperty ray,
        bool onlyOnHit)
    {
        var token = held.TransportedObject.LifetimeToken;
        while (isHeld() && !held.IsDestroyed)
        {
            var isHit = input.Raycast(out var hit, ray);
            if (isHit)
                held.TransportedObject.ReplaceTo(hit, ray);
            else if (!onlyOnHit)
                held.TransportedObject.ReplaceTo(null, ray);
            await Wait.NextFrame(token);
            await Wait.AfterLateUpdate(token);
        }
    }
}
