/*
 * Fills the starting room with machines and props for show. The props are one static mesh, while
 * the machines are added one by one, because their drums have to turn. Row spaces the machines
 * along X and gives each drum a Tumbling component, which spins it frame by frame. Everything
 * hangs under the object that Build returns.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Models.Machines;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Scenery.Premises;

/// <summary>Dresses the starting room as a thriving laundry, to be seen through the glass from the main menu.</summary>
public static class ShopDisplay
{
    /// <summary>
    /// From the middle of one machine to the next. Three from 1.72 stand at 1.72, 2.46 and 3.2,
    /// centred on their platform at 2.46.
    /// </summary>
    private const float Pitch = 0.74f;
    private const float WindowRow = 0.8f;
    private const float Dais = 0.44f;
    private const float BackRow = 6.4f;

    private static readonly FrontLoaderModel MintWasher = new(new(Mint));
    private static readonly FrontLoaderModel CoralWasher = new(new(Coral) { Knob = Teal });
    private static readonly FrontLoaderModel ButterWasher = new(new(Butter));
    private static readonly FrontLoaderModel Dryer = new(new(Teal) { IsDryer = true, Porthole = 0.23f, Knob = Butter });

    /// <summary>
    /// Must stay below MintWasher, whose height it reads while the static fields are being set. The
    /// two platforms leave X from -1.26 to 1.26 free in front of the entrance.
    /// </summary>
    private static readonly Mesh Props = new MeshBuilder()
        .Mirrored(side => side.Box(new(2.46f, Dais / 2f, WindowRow), new(2.4f, Dais, 0.85f), Furniture.Pine))
        .Place(Furniture.Basket, new(-2.4f, Dais + MintWasher.Size.Y, WindowRow), scale: 0.9f)
        .Place(Plants.Houseplant, new(-3.15f, Dais + MintWasher.Size.Y, WindowRow), scale: 0.55f)
        .Place(Furniture.Towels, new(3.1f, Dais + MintWasher.Size.Y, WindowRow))
        .Place(Furniture.WaitingBench, new(3.45f, 0f, 4.3f), yaw: 90f)
        .Place(Plants.Houseplant, new(3.3f, 0f, 2.9f), scale: 1.7f)
        .Place(Furniture.Towels, new(-0.4f, MintWasher.Size.Y, BackRow))
        .Place(Furniture.Basket, new(1.7f, 0f, 5.3f))
        .Place(Plants.Houseplant, new(-3.1f, 0f, 6.2f), scale: 1.3f)
        .Build();

    public static SceneObject Build(SceneObject parent)
    {
        var display = parent.AddChild("Shop display");
        display.AddModel("Props", Props);
        Row(display, new(-3.2f, Dais, WindowRow), [MintWasher, CoralWasher, ButterWasher]);
        Row(display, new(1.72f, Dais, WindowRow), [ButterWasher, MintWasher, CoralWasher]);
        Row(display, new(-1.9f, 0f, BackRow), [.. Enumerable.Repeat(MintWasher, 5), Dryer, Dryer, Dryer]);
        // Stacks three dryers on those below: the five washers come first in that row, so its
        // dryers start at -1.9 + 5 * 0.74 = 1.8.
        Row(display, new(-1.9f + 5f * Pitch, Dryer.Size.Y, BackRow), [Dryer, Dryer, Dryer]);
        return display;
    }

    private static void Row(SceneObject display, Vector3 first, FrontLoaderModel[] machines)
    {
        foreach (var (place, machine) in machines.Index())
        {
            var drum = machine.AddTo(display, first + Vector3.Right * (place * Pitch)).Drum;
            // Neighbours turn at 110, 155 and 200 degrees a second, then the speeds repeat.
            drum.Add(new Tumbling(degreesPerSecond: 110f + place % 3 * 45f));
        }
    }

    private sealed class Tumbling(float degreesPerSecond) : Component
    {
        /// <summary>
        /// Starting angles follow from the speeds, so neighbouring drums are out of step from the
        /// first frame: 330, 465 and 600 degrees, which amount to 330, 105 and 240.
        /// </summary>
        private float _angle = degreesPerSecond * 3f;

        protected override void OnUpdate()
        {
            // Scaling by the frame time keeps the speed the same at any frame rate, and the
            // remainder stops the angle from growing until it loses precision.
            _angle = (_angle + degreesPerSecond * Time.Delta) % 360f;
            Owner.LocalEuler = new(0f, 0f, _angle);
        }
    }
}
