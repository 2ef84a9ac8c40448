using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Navigation;
using Tarnwick.Engine.Physics.Bodies;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Tweens;
using Tarnwick.Laundry.Framework.Sound;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Player.Body;
using Tarnwick.Laundry.Player.Body.Composition;
using Tarnwick.Laundry.Player.Interaction;

namespace Tarnwick.Content.Actors;

public static class PlayerBody
{
    private const float Height = 1.8f;
    private const float EyeHeight = 1.65f;

    // Half a turn for a swipe across the screen. A curve that is not flat would make the turn depend on the frame rate.
    private static readonly Curve SteadyAim = Curve.Constant(60f);

    public static Template<Player> Template { get; } = new("Player", root =>
    {
        root.Layer = Layers.Player;
        var eyes = root.AddChild("Camera root", Vector3.Up * EyeHeight);
        var movement = root.Add(new PlayerMovement
        {
            Controller = root.Add(new CharacterController
            {
                Radius = 0.3f,
                Height = Height,
                Center = Vector3.Up * Height / 2f,
                // The doors open by themselves before anyone reaches them, and an open leaf stands out into the way of someone who
                // crosses the threshold at a slant, who would be caught between it and the wall: the player brushes past it,
                // and slides along the frame, the jambs and the walls, as anywhere.
                CollidesWith = ~LayerMask.Of(Layers.Carried, Layers.Zones, Layers.Doors),
            }),
            GroundLayers = LayerMask.Of(Layers.Ground),
            CameraRootTarget = eyes,
            AimingSpeedByDeltaPresets = [SteadyAim],

            // Under a mouse, any smoothing feels like lag.
            CameraDamping = 0f,
        });
        // Customers and staff keep out of the player's way, so that the view never goes inside one of them.
        root.Add(new PathBlocker { Radius = 0.32f });
        root.Add(new PlayerRaycastInteractionHandler
        {
            RaycastRoot = eyes,

            // The doors are glass, and an open one stands between the sign and whoever has just come in.
            InteractionLayers = Layers.Seen & ~LayerMask.Of(Layers.Doors),
            LitterLayers = LayerMask.Of(Layers.Interactables),
        });
        root.Add(new PlayerSoundHandler { PlayerMovement = movement, StepSound = SoundEnum.PLAYER_FOOT_STEP });

        // It looks all round, since the player may back or sidle up to a door.
        root.Add(new DoorAutoOpener
        {
            Point = root.AddChild("Waist", Vector3.Up),
            FieldOfView = 360f,
            RayCount = 8,
            ViewDistance = 2.2f,
            LayerMask = LayerMask.Of(Layers.Doors),
        });

        var reach = eyes.AddChild("Reach");
        var hand = reach.AddChild("Hand", new(0.28f, -0.26f, 0.5f));

        // After the view has turned, so that what is held is kept clear in the pose that is drawn.
        root.Add(new HeldReach { Reach = reach, Solids = Layers.Seen | LayerMask.Of(Layers.Barriers) });
        return root.Add(new Player
        {
            PlayerMovement = movement,
            ToolsSway = root.Add(new ToolsSway { ToolsAnchor = hand }),
            HandPoint = hand,
            BoxTransferPoint = eyes.AddChild("Carried box", new(0f, -0.5f, 0.8f)),
        });
    });
}
