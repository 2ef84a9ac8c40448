/*
 * Builds the templates for three passing cars and the paints they can come in. Each template
 * shares one builder, which models the body, measures it, and from those bounds derives the solid
 * box, the chassis bumper, a wider outline and the sight lines. Chassis and TrafficCar get the
 * same obstacle mask, so both react to the same layers.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Physics.Vehicles;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Npc.Traffic;
using static Tarnwick.Content.Scenery.Street.StreetColors;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Actors;

/// <summary>The cars that pass in the street.</summary>
public static class Cars
{
    // Ahead of the nose and behind it, so that a car stops short of a person instead of inching into them.
    private const float BumperReach = 0.3f;
    private const float SightHeight = 0.4f;

    // Closer together than a person is wide, and a little wider than the car.
    private static readonly float[] SightLines = [0f, -0.54f, 0.54f, -1.08f, 1.08f];

    // The mirrors and the bumpers stand out from the body.
    private static readonly Vector3 Overhang = new(0.1f, 0f, 0.1f);

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Player, Layers.People, Layers.Traffic, Layers.Items);

    /// <summary>
    /// Static initialisers run in textual order, so this stays below the sight lines, overhang and
    /// mask that the builder reads.
    /// </summary>
    public static IReadOnlyList<Template<TrafficCar>> Templates { get; } =
        [Car("Hatchback", CarShape.Hatchback), Car("Saloon", CarShape.Saloon), Car("Van", CarShape.Van)];

    public static IReadOnlyList<Material> Paints { get; } =
        [.. new[] { Teal, Butter, Cream, Mint, Cornflower, Plum, Leaf, Terracotta, Rose }.Select(CarModel.Paint)];

    private static Template<TrafficCar> Car(string name, CarShape shape) => new(name, root =>
    {
        // Half the length is the nose only while the model is centred on the root and faces +Z.
        var (body, nose) = (root.AddChild("Body"), shape.Length / 2f);
        var parts = CarModel.Build(body, shape, Cream);
        // Grows each side by 0.1 in X and Z, so the outline is 0.2 wider and longer than the body
        // but no taller.
        var outline = new Bounds(parts.Bounds.Min - Overhang, parts.Bounds.Max + Overhang);
        root.MakeSolid(parts.Bounds, Layers.Traffic);
        root.Add(new Chassis
        {
            Body = body,
            Bumper = new(outline.Min with { Z = nose - BumperReach }, outline.Max with { Z = nose + BumperReach }),
            StopsFor = Obstacles,
        });

        return root.Add(new TrafficCar
        {
            FrontRight = parts.FrontRight,
            FrontLeft = parts.FrontLeft,
            RearRight = parts.RearRight,
            RearLeft = parts.RearLeft,
            FrontRightCollider = Hub(parts.FrontRight),
            FrontLeftCollider = Hub(parts.FrontLeft),
            RearRightCollider = Hub(parts.RearRight),
            RearLeftCollider = Hub(parts.RearLeft),
            DefenceCollider = root.AddChild("Outline").MakeSolid(outline, Layers.Barriers).Owner,
            Checks = [.. SightLines.Select(x => root.AddChild("Sight line", new(x, SightHeight, nose + 0.08f)))],
            SeenLayers = Obstacles,
            Paintwork = parts.Paintwork,
            Acceleration = 380f,
            Breaking = 450f,
            RotationSpeed = 110f,
        });

        // Reuses the wheel's local position under the body, so a hub meets its wheel only if that
        // position is measured from the body too.
        Wheel Hub(SceneObject wheel) =>
            body.AddChild("Hub", wheel.LocalPosition).Add(new Wheel { Radius = CarShape.WheelRadius });
    });
}
