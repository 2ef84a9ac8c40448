/*
 * Puts one outlined front loader on the pavement and photographs it through a camera whose
 * priority takes the view from the menu's. The wait gives that view time to settle.
 */
using Tarnwick.Content.Models.Machines;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest.Playing;

namespace Tarnwick.Playtest.Tours;

/// <summary>Models from close by, stood in the sun on the pavement behind the main menu.</summary>
public static class ModelTour
{
    private static readonly Vector3 Spot = new(0f, 0f, -2.9f);

    public static void Play(Player player)
    {
        var stand = SceneObject.Create("Stand");
        new FrontLoaderModel(new(Palette.Mint)).AddTo(stand, Spot);
        stand.Add(new Outline { Color = Palette.Butter });

        var eye = SceneObject.Create("Close-up").Add(new VirtualCamera { Priority = 10, FieldOfView = 45f }).Owner;
        // Eye and target are offsets from Spot, so the eye stands at (0.9, 1.35, -5.1); moving
        // Spot moves the whole picture.
        eye.Position = Spot + new Vector3(0.9f, 1.35f, -2.2f);
        eye.LookAt(Spot + new Vector3(-0.4f, 0.55f, 0f));

        player.Wait(2f);
        player.Photograph("outlined washer");
    }
}
