/*
 * Turns the parked car and the letter box from scenery into things the player can use. Attach adds
 * the views and interactables to the objects in HomeParts and returns both views, which
 * PremisesRules passes on to the tutorial.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Scenery;
using Tarnwick.Content.Scenery.Street.Home;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Physics.Colliders;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Game.Premises.Doors;
using Tarnwick.Laundry.Player.Home;
using Tarnwick.Laundry.Player.Modes;

namespace Tarnwick.Content.Scenes.Gameplay;

/// <summary>The car that the player sleeps in, and the letter that waits at the garden gate.</summary>
internal static class HomeRules
{
    /// <summary>
    /// The solid bodywork is this much smaller on each side than the collider for use, so a ray
    /// from outside meets the latter first. A half length of 2 m becomes 1.98 m.
    /// </summary>
    private const float CarSkin = 0.02f;

    public static (CarView Car, LetterView Letter) Attach(SceneObject root, HomeParts home) =>
        (AttachCar(home.Car), AddLetter(root, home));

    private static CarView AttachCar(BoxCollider body)
    {
        var (car, inside) = (body.Owner, body.Size / 2f - new Vector3(CarSkin));
        car.AddSolid("Bodywork", body.Center - inside, body.Center + inside);
        var view = car.Add(new CarView { InteractCollider = body });
        car.MakeUsable(new CarInteractable(view) { GameMode = GameMode.Normal });
        return view;
    }

    private static LetterView AddLetter(SceneObject root, HomeParts home)
    {
        // From across the road and over the cars, with the doors to the right of the open letter.
        var shot = root.AddChild("Letter shot", new(6.5f, 2.8f, -10.5f));
        // Aiming 5.4 m to the left of the entrance is what moves the doors to the right of the
        // picture.
        shot.LookAt(SitePlan.Entrance + new Vector3(-5.4f, 3.1f, -2f));

        var letter = home.LetterSpot.AddChild("Letter");
        var view = letter.Add(new LetterView
        {
            CameraLetter = shot.Add(new VirtualCamera { FieldOfView = 55f }),
            Model = letter.AddModel("Envelope", LetterModel.Envelope),
            ExitDoor = home.Door.Owner.Add(new DoorHousePlayer { InteractCollider = home.Door }),
            InteractCollider = letter.MakeSolid(LetterModel.Envelope.Bounds.Grown(0.05f), Layers.Interactables),
        });
        // The collider made above sits on the letter itself and not on its envelope model, as
        // MakeUsable needs the object that owns it.
        letter.MakeUsable(new LetterInteractable(view) { GameMode = GameMode.Normal });
        return view;
    }
}
