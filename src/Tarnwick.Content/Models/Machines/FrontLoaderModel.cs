using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>The moving parts of one washer or dryer.</summary>
/// <param name="Door">Swings open as its yaw grows.</param>
/// <param name="Drum">Spins about its Z axis.</param>
/// <param name="Load">The clothes in the drum.</param>
/// <param name="Tray">A washer's powder tray, which slides out toward -Z.</param>
public sealed record FrontLoaderParts(SceneObject Root, SceneObject Door, SceneObject Drum, SceneObject Load, SceneObject? Tray);

/// <summary>The meshes of a washer or dryer, which stands on its origin and faces toward -Z. Make one for each design.</summary>
public sealed class FrontLoaderModel
{
    private const float Feet = 0.04f;
    private const float Strip = 0.17f;
    private const float Rim = 0.036f;
    private const float DrumDepth = 0.3f;

    private static readonly Mesh Tray = new MeshBuilder()
        .Box(Vector3.Zero, new(0.17f, 0.085f, 0.024f), Steel, bevel: 0.008f)
        .Detail(tray => tray
            .Patch(new(0f, -0.02f, -0.013f), new(0.09f, 0.016f), Asphalt)
            .Box(new(0f, -0.01f, 0.11f), new(0.15f, 0.05f, 0.2f), Cream, bevel: 0f))
        .Build();

    // Modelled for a drum of radius 1.
    private static readonly Mesh Clothes = new MeshBuilder()
        .Ellipsoid(new(-0.34f, -0.42f, 0.35f), new(0.52f, 0.36f, 0.3f), Coral, sides: 8, euler: new(0f, 0f, -35f))
        .Ellipsoid(new(0.4f, -0.36f, 0.3f), new(0.48f, 0.34f, 0.28f), Butter, sides: 8, euler: new(0f, 0f, 45f))
        .Ellipsoid(new(-0.02f, -0.02f, 0.5f), new(0.5f, 0.3f, 0.3f), Color.White, sides: 8)
        .Ellipsoid(new(-0.5f, 0.2f, 0.55f), new(0.36f, 0.24f, 0.25f), Teal, sides: 8, euler: new(0f, 0f, 70f))
        .Build();

    private readonly FrontLoaderDesign _design;
    private readonly Mesh _cabinet;
    private readonly Mesh _door;
    private readonly Mesh _drum;

    public FrontLoaderModel(FrontLoaderDesign design)
    {
        _design = design;
        (_cabinet, _door, _drum) = (Cabinet(), Door(), Drum());
    }

    public Vector3 Size => _design.Size;

    private float Radius => _design.Porthole;
    private float Front => -Size.Z / 2f + 0.02f;
    private Vector3 Hub => new(0f, (Size.Y - Strip + Feet) / 2f + 0.02f, Front);
    private Vector3 HingeToHub => new(Radius + 2f * Rim, 0f, 0f);
    private Vector3 Controls => new(0f, Size.Y - Strip / 2f, -Size.Z / 2f);
    private Vector3 TraySlot => new(0.13f - Size.X / 2f, 0f, 0f);

    public FrontLoaderParts AddTo(SceneObject parent, Vector3 position = default, float yaw = 0f)
    {
        var root = parent.AddModel(_design.IsDryer ? "Dryer" : "Washer", _cabinet, position, yaw);
        var drum = root.AddModel("Drum", _drum, Hub, castsShadows: false);
        var load = drum.AddModel("Load", Clothes, castsShadows: false);
        load.LocalScale = new(Radius);
        var tray = _design.IsDryer ? null : root.AddModel("Tray", Tray, Controls + TraySlot, castsShadows: false);
        return new(root, root.AddModel("Door", _door, Hub - HingeToHub, castsShadows: false), drum, load, tray);
    }

    private Mesh Cabinet()
    {
        var body = new Vector3(Size.X - 0.02f, Size.Y - Strip - Feet + 0.03f, Size.Z - 0.04f);
        var middle = new Vector3(0f, Feet + body.Y / 2f, 0f);
        return new MeshBuilder()
            .ShadeTowardFloor()
            .Around(2, pair => pair.Mirrored(foot => foot
                .Box(new(body.X / 2f - 0.08f, Feet / 2f, body.Z / 2f - 0.08f), new(0.08f, Feet, 0.08f), Navy, bevel: 0f)))
            .Extrude(middle, Modelling.RoundedRect(body.XY, 0.03f, steps: 1), body.Z, _design.Enamel, bevel: 0.018f,
                holes: [Modelling.Circle(Radius, 16, (Hub - middle).XY)])
            .Box(Hub with { Z = -Front - 0.03f }, new(2.2f * Radius, 2.2f * Radius, 0.03f), Steel, bevel: 0f)
            .Patch(new(0f, Feet + 0.055f, Front - 0.003f), new(body.X - 0.1f, 0.04f), _design.Enamel.Darker(0.22f))
            .Box(Controls with { Z = 0f }, Size with { Y = Strip }, _design.ControlStrip, bevel: 0.03f)
            .GroundShadow(body.XZ)
            .Push(Controls)
            .Cylinder(-TraySlot, new(-TraySlot.X, 0f, -0.035f), 0.042f, _design.Knob, bevel: 0.008f)
            .Patch(new(0.02f, 0f, -0.003f), new(0.2f, 0.08f), Navy)
            .Detail(Markings)
            .Build();
    }

    private void Markings(MeshBuilder strip)
    {
        strip.Patch(new(-TraySlot.X, 0.017f, -0.036f), new(0.01f, 0.03f), Color.White);
        for (var slat = -1; _design.IsDryer && slat <= 1; slat++)
            strip.Patch(TraySlot + new Vector3(0f, slat * 0.028f, -0.002f), new(0.15f, 0.012f), Steel.Darker(0.3f));
        for (var light = -1; light <= 1; light++)
            strip.Patch(new(0.02f + light * 0.05f, 0f, -0.005f), new(0.032f), _design.IsDryer ? Butter : Mint);
    }

    private Mesh Door() => new MeshBuilder()
        .Box(new(0.012f, 0f, -0.015f), new(0.04f, 0.11f, 0.04f), Steel, bevel: 0.008f)
        .Push(HingeToHub)
        .Box(new(Radius + 0.025f, 0f, -0.045f), new(0.04f, 0.12f, 0.035f), Navy, bevel: 0.012f)
        .Use(Material.Chrome).Torus(new(0f, 0f, -0.012f), Vector3.Back, Radius + 0.015f, Rim, _design.DoorRim, sides: 24)
        .Use(Material.Glass).Push(scale: new(Radius))
        .Lathe(Vector3.Zero, [new(1f, 0.1f), new(0.75f, 0.28f), new(0.4f, 0.38f), new(0f, 0.4f)], Mint, Vector3.Back, sides: 16)
        .Build();

    private Mesh Drum() => new MeshBuilder()
        .Lathe(Vector3.Zero, [new(Radius - 0.006f, -0.01f), new(Radius * 0.85f, -DrumDepth)], Asphalt, Vector3.Back, sides: 16)
        .Spot(new(0f, 0f, DrumDepth - 0.02f), Radius * 0.95f, Navy)
        .Detail(drum => drum.Push(euler: new(90f, 0f, 0f))
            .Around(3, paddle => paddle
                .Box(new(Radius * 0.82f, DrumDepth / 2f, 0f), new(0.04f, 0.24f, 0.025f), Asphalt, bevel: 0f))
            .Pop())
        .Build();
}
