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
    private const float Pitch = 0.74f;
    private const float WindowRow = 1.45f;
    private const float BackRow = 6.4f;

    private static readonly FrontLoaderModel MintWasher = new(new(Mint));
    private static readonly FrontLoaderModel CoralWasher = new(new(Coral) { Knob = Teal });
    private static readonly FrontLoaderModel ButterWasher = new(new(Butter));
    private static readonly FrontLoaderModel Dryer = new(new(Teal) { IsDryer = true, Porthole = 0.23f, Knob = Butter });

    private static readonly Mesh Props = new MeshBuilder()
        .Place(Furniture.WaitingBench, new(3.45f, 0f, 3.6f), yaw: 90f)
        .Place(Furniture.Basket, new(-2.45f, MintWasher.Size.Y, WindowRow))
        .Place(Furniture.Towels, new(3.1f, MintWasher.Size.Y, WindowRow))
        .Place(Furniture.Towels, new(-0.4f, MintWasher.Size.Y, BackRow))
        .Place(Furniture.Basket, new(1.3f, 0f, 5.3f))
        .Place(Plants.Houseplant, new(-3.3f, 0f, 6.3f), scale: 1.3f)
        .Place(Plants.Houseplant, new(3.35f, 0f, 2.3f), scale: 1.4f)
        .Place(Plants.Houseplant, new(-3.15f, MintWasher.Size.Y, WindowRow), scale: 0.55f)
        .Build();

    public static SceneObject Build(SceneObject parent)
    {
        var display = parent.AddChild("Shop display");
        display.AddModel("Props", Props);
        Row(display, new(-3.2f, 0f, WindowRow), [MintWasher, CoralWasher, ButterWasher]);
        Row(display, new(1.72f, 0f, WindowRow), [ButterWasher, MintWasher, CoralWasher]);
        Row(display, new(-1.9f, 0f, BackRow), [MintWasher, MintWasher, MintWasher, MintWasher, MintWasher, Dryer, Dryer, Dryer]);
        Row(display, new(-1.9f + 5f * Pitch, Dryer.Size.Y, BackRow), [Dryer, Dryer, Dryer]);
        return display;
    }

    private static void Row(SceneObject display, Vector3 first, FrontLoaderModel[] machines)
    {
        foreach (var (place, machine) in machines.Index())
        {
            var drum = machine.AddTo(display, first + Vector3.Right * (place * Pitch)).Drum;
            drum.Add(new Tumbling(degreesPerSecond: 110f + place % 3 * 45f));
        }
    }

    private sealed class Tumbling(float degreesPerSecond) : Component
    {
        private float _angle = degreesPerSecond * 3f;

        protected override void OnUpdate()
        {
            _angle = (_angle + degreesPerSecond * Time.Delta) % 360f;
            Owner.LocalEuler = new(0f, 0f, _angle);
        }
    }
}
