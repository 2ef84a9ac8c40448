/*
 * Turns a FrontLoaderDesign into three meshes, cabinet, door and drum, and puts them into a scene
 * as separate objects so that the moving parts can turn or slide by themselves. The constructor
 * builds the meshes once, and AddTo may then be called for any number of machines that share them.
 * The layout hangs on two derived points: Hub, the middle of the porthole, and Controls, the
 * middle of the controls' face. The meshes, the places of the child objects and the public points
 * are worked out from these, so a changed design moves them together.
 */
using Tarnwick.Content.Scenery;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Machines;

/// <summary>The meshes of a washer or dryer, which stands on its origin and faces toward -Z. Make one for each design.</summary>
public sealed class FrontLoaderModel : IMachineModel
{
    private const float Feet = 0.04f;
    private const float Strip = 0.17f;
    private const float Console = 0.13f;
    /// <summary>
    /// Besides sizing the door's ring, this sets the hinge's distance from the hub and the bezel's
    /// outer edge, so changing it moves the axis on which the door swings.
    /// </summary>
    private const float Rim = 0.036f;
    /// <summary>
    /// Measured from the hub toward +Z and the same for all designs, so a shallower cabinet must
    /// still have this much room behind its front.
    /// </summary>
    private const float DrumDepth = 0.3f;

    /// <summary>
    /// One mesh serves all designs because nothing in it depends on a size. The box lies behind the
    /// face plate, from z 0.01 to 0.21, so it stays inside the controls until the tray slides
    /// toward -Z.
    /// </summary>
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

    // A washer's glass bulges into the drum; a dryer's is nearly flat.
    private static readonly Vector2[] DomedGlass = [new(1f, 0.1f), new(0.75f, 0.28f), new(0.4f, 0.38f), new(0f, 0.4f)];
    /// <summary>
    /// Both profiles are in units of the porthole's radius and are scaled by Door. Front reserves
    /// 0.4 * Radius, the largest height in DomedGlass, so a deeper dome needs Front changed as
    /// well.
    /// </summary>
    private static readonly Vector2[] FlatGlass = [new(1f, 0.06f), new(0.7f, 0.1f), new(0f, 0.12f)];

    private readonly FrontLoaderDesign _design;
    private readonly Mesh _cabinet;
    private readonly Mesh _door;
    private readonly Mesh _drum;

    public FrontLoaderModel(FrontLoaderDesign design)
    {
        // Must be set before the meshes are built, because Cabinet, Door and Drum read the design
        // through the properties below.
        _design = design;
        (_cabinet, _door, _drum) = (Cabinet(), Door(), Drum());
    }

    public Vector3 Size => _design.Size;

    public bool IsDryer => _design.IsDryer;

    /// <summary>The middle of the door's glass, where the drum's front is.</summary>
    public Vector3 DoorCentre => Hub;

    /// <summary>The radius of the opening that the door closes.</summary>
    public float Porthole => Radius;

    /// <summary>The rightmost lamp of the controls, which tells the machine's state.</summary>
    public Vector3 StatusLamp => Controls + new Vector3(0.07f, 0f, -0.004f);

    /// <summary>Where paid coins go in: the coin slot, or, on a machine without one, the middle of the controls.</summary>
    public Vector3 CoinSpot => Controls + (_design.HasCoinSlot ? new Vector3(Size.X / 2f - 0.11f, 0.035f, -0.03f) : new(-0.12f, 0f, -0.01f));

    private float Radius => _design.Porthole;
    private float Base => _design.Plinth > 0f ? _design.Plinth : Feet;
    private float BodyTop => Size.Y - (_design.HasConsole ? Console : Strip);
    // The door stands proud of the cabinet, and its glass bulges further, yet both stay within the size.
    private float Front => -Size.Z / 2f + MathF.Max(0.065f, 0.4f * Radius) + 0.005f;
    private float Back => Size.Z / 2f - 0.01f;
    /// <summary>
    /// With the default design the body runs from 0.04 to 0.78, so the hub is at 0.41 + 0.02 = 0.43
    /// high, and at z -0.35 + 0.08 + 0.005 = -0.265.
    /// </summary>
    private Vector3 Hub => new(0f, (BodyTop + Base) / 2f + 0.02f, Front);
    /// <summary>
    /// The door's mesh has its hinge at its origin. AddTo puts that origin this far toward -X from
    /// the hub, so a plain yaw swings the door about its edge.
    /// </summary>
    private Vector3 HingeToHub => new(Radius + 2f * Rim, 0f, 0f);
    /// <summary>
    /// A design's HasTray is true by default, even for a dryer, so test this property rather than
    /// the design's.
    /// </summary>
    private bool HasTray => _design is { IsDryer: false, HasTray: true };

    /// <summary>
    /// The middle of the controls' front face, not of their body; Panel and the public points are
    /// offset from it, with -Z leading outward.
    /// </summary>
    private Vector3 Controls => _design.HasConsole
        ? new(0f, BodyTop + Console / 2f, Size.Z / 2f - 0.14f)
        : new(0f, Size.Y - Strip / 2f, Front - 0.01f);

    private Vector3 TraySlot => new(0.13f - Size.X / 2f, 0f, 0f);
    /// <summary>
    /// A coin slot pushes the knob 0.13 inward to make room for its plate. On a machine 0.8 wide
    /// the knob sits at 0.14 and ends at 0.182, short of the plate's edge at 0.215.
    /// </summary>
    private Vector3 KnobSpot => new(Size.X / 2f - (_design.HasCoinSlot ? 0.26f : 0.13f), 0f, 0f);

    public FrontLoaderParts AddTo(SceneObject parent, Vector3 position = default, float yaw = 0f)
    {
        // The cabinet is the root and the other parts are its children, so position and yaw apply
        // to the whole machine.
        var root = parent.AddModel(_design.IsDryer ? "Dryer" : "Washer", _cabinet, position, yaw);
        // MachineMotions finds its joints by the names "Door", "Drum" and "Tray", so a name
        // changed here must be changed there too.
        var drum = root.AddModel("Drum", _drum, Hub, castsShadows: false);
        // A child of the drum, so the clothes turn with it.
        var load = drum.AddModel("Load", Clothes, castsShadows: false);
        load.LocalScale = new(Radius);
        // Null for a dryer and for a washer without a tray, and it is passed on as null in the
        // parts.
        var tray = HasTray ? root.AddModel("Tray", Tray, Controls + TraySlot, castsShadows: false) : null;
        return new(root, root.AddModel("Door", _door, Hub - HingeToHub, castsShadows: false), drum, load, tray);
    }

    public SceneObject Place(SceneObject parent, Vector3 position = default, float yaw = 0f) =>
        AddTo(parent, position, yaw).Root;

    private Mesh Cabinet()
    {
        // The body rises 0.03 past BodyTop so that it overlaps the control strip without a gap,
        // and is 0.02 narrower than the machine so that the strip overhangs it by 0.01 on both
        // sides.
        var body = new Vector3(Size.X - 0.02f, BodyTop - Base + 0.03f, Back - Front);
        var middle = new Vector3(0f, Base + body.Y / 2f, (Front + Back) / 2f);
        // With a console the body's own top corners show and take the design's rounding; otherwise
        // the control strip on top carries it.
        var rounding = _design.HasConsole ? _design.Rounding : 0.03f;
        // Holes are given relative to the shape's centre, hence Hub - middle, which is 0.005
        // upward for the default design. The steel box behind is 2.2 radii wide, enough to close a
        // hole of 2 radii.
        var cabinet = new MeshBuilder()
            .ShadeTowardFloor()
            .Use(_design.Finish)
            .Extrude(middle, Modelling.RoundedRect(body.XY, rounding, steps: rounding > 0.05f ? 3 : 1), body.Z, _design.Enamel,
                bevel: 0.018f, holes: [Modelling.Circle(Radius, 20, (Hub - middle).XY)])
            .Use(Material.Matte)
            .Box(Hub with { Z = Back - 0.03f }, new(2.2f * Radius, 2.2f * Radius, 0.03f), Steel, bevel: 0f)
            .SnugShadow(body.XZ, center: middle with { Y = 0f });
        Stand(cabinet, body);
        Face(cabinet, body);
        if (_design.HasConsole)
            Lid(cabinet, body);
        else
            ControlStrip(cabinet, body, middle);
        if (_design.IsDryer)
            cabinet.LintFilter(new(0f, Size.Y - 0.005f, Front + 0.07f), Size.X - 0.2f).Duct(new(0.16f, Base + 0.3f, Size.Z / 2f));
        // Keep this last: the frame pushed to Controls is not popped, so a shape added afterwards
        // would be shifted by it.
        Panel(cabinet.Push(Controls));
        return cabinet.Build();
    }

    /// <summary>
    /// Being 0.01 deeper than the body and centred 0.005 further forward, the strip ends flush at
    /// the back and has its face at Front - 0.01, which is where Controls lies.
    /// </summary>
    private void ControlStrip(MeshBuilder cabinet, Vector3 body, Vector3 middle) => cabinet
        .Use(_design.StripFinish)
        .Extrude(Controls with { Z = middle.Z - 0.005f }, Modelling.RoundedRect(new(Size.X, Strip), _design.Rounding, 2), body.Z + 0.01f,
            _design.ControlStrip, bevel: 0.03f)
        .Use(Material.Matte);

    private void Stand(MeshBuilder cabinet, Vector3 body)
    {
        if (_design.Plinth > 0f)
        {
            // Shorter than the body by 0.04 and moved back by 0.02, so the plinth is flush at the
            // back and leaves a recess of 0.04 at the front.
            cabinet.Box(new(0f, Base / 2f, Back - body.Z / 2f + 0.02f), new(body.X - 0.04f, Base, body.Z - 0.04f), Navy, bevel: 0.01f);
            return;
        }

        // One foot is mirrored into a pair, and the pair is repeated after half a turn to make
        // four. The frame is first moved to the body's centre, which is not at z 0, or the turned
        // pair would miss its corners.
        cabinet.Push(new(0f, 0f, Back - body.Z / 2f))
            .Around(2, pair => pair.Mirrored(foot => foot
                .Box(new(body.X / 2f - 0.08f, Feet / 2f, body.Z / 2f - 0.08f), new(0.08f, Feet, 0.08f), Navy, bevel: 0f)))
            .Pop();
    }

    // Paint and trim on the cabinet's face.
    private void Face(MeshBuilder cabinet, Vector3 body)
    {
        // Patches lie 0.003 in front of the face, since flat shapes in the same plane would
        // flicker.
        var kick = new Vector3(0f, Base + 0.055f, Front - 0.003f);
        for (var slat = -1; _design.IsDryer && slat <= 1; slat++)
            cabinet.Patch(kick + Vector3.Up * (slat * 0.022f), new(body.X * 0.5f, 0.011f), _design.Enamel.Darker(0.3f));
        if (!_design.IsDryer)
            cabinet.Patch(kick, new(body.X - 0.1f, 0.04f), _design.Enamel.Darker(0.22f));
        if (_design.Stripe is { } stripe)
            cabinet.Patch(new(0f, BodyTop - 0.035f, Front - 0.003f), new(body.X - 0.04f, 0.028f), stripe);
        if (_design.HasBezel)
            cabinet.Bezel(Hub + Vector3.Back * 0.006f, Radius, Radius + 2f * Rim + 0.025f);
    }

    /// <summary>
    /// The console's box is 0.12 deep and centred 0.06 behind Controls, which leaves its front face
    /// exactly where Panel puts the knob and lights.
    /// </summary>
    private void Lid(MeshBuilder cabinet, Vector3 body)
    {
        var lid = new Vector3(body.X - 0.12f, 0.018f, body.Z - 0.24f);
        cabinet.Box(new(0f, BodyTop + 0.02f, Front + 0.05f + lid.Z / 2f), lid, _design.Enamel.Lighter(0.25f), bevel: 0.008f)
            .Box(new(0f, BodyTop + 0.025f, Front + 0.035f), new(0.14f, 0.02f, 0.04f), Navy, bevel: 0.008f)
            .Use(_design.StripFinish)
            .Box(Controls with { Z = Controls.Z + 0.06f }, new(Size.X, Console, 0.12f), _design.ControlStrip, bevel: 0.03f)
            .Use(Material.Matte);
    }

    // The knob, lights and the rest, about the middle of the face of the controls.
    private void Panel(MeshBuilder strip)
    {
        strip.Cylinder(KnobSpot, KnobSpot + new Vector3(0f, 0f, -0.035f), 0.042f, _design.Knob, bevel: 0.008f)
            .Patch(new(0.02f, 0f, -0.003f), new(0.2f, 0.08f), Navy);
        // CoinSpot repeats this 0.11 and adds the slit's height of 0.035, so move both together.
        if (_design.HasCoinSlot)
            strip.CoinSlot(new(Size.X / 2f - 0.11f, 0f, 0f));
        strip.Detail(Markings);
    }

    private void Markings(MeshBuilder strip)
    {
        strip.Patch(KnobSpot + new Vector3(0f, 0.017f, -0.036f), new(0.01f, 0.03f), Color.White);
        for (var slat = -1; _design.IsDryer && slat <= 1; slat++)
            strip.Patch(TraySlot + new Vector3(0f, slat * 0.028f, -0.002f), new(0.15f, 0.012f), Steel.Darker(0.3f));
        if (_design.HasDisplay)
            strip.Readout(new(-0.02f, 0f, -0.005f), _design.IsDryer ? Butter : Mint);
        // A readout covers the places of the first two lights, so just the one at x 0.07 is drawn
        // then. StatusLamp has the same x, and the templates lay the status lamp over it.
        for (var light = _design.HasDisplay ? 1 : -1; light <= 1; light++)
            strip.Patch(new(0.02f + light * 0.05f, 0f, -0.005f), new(0.032f), _design.IsDryer ? Butter : Mint);
    }

    private Mesh Door()
    {
        var door = new MeshBuilder()
            .Box(new(0.012f, 0f, -0.015f), new(0.04f, 0.11f, 0.04f), Steel, bevel: 0.008f)
            .Push(HingeToHub)
            .Box(new(Radius + 0.025f, 0f, -0.045f), new(0.04f, 0.12f, 0.035f), Navy, bevel: 0.012f)
            .Use(Material.Chrome).Torus(new(0f, 0f, -0.012f), Vector3.Back, Radius + 0.015f, Rim, _design.DoorRim, sides: 24);
        if (_design.IsDryer)
            door.Torus(new(0f, 0f, -0.02f), Vector3.Back, Radius * 0.72f, 0.012f, _design.DoorRim, sides: 20);
        // The frame is still at the hub here, and the scale of Radius makes the unit profiles fit
        // the opening.
        return door.Use(Material.Glass).Push(scale: new(Radius))
            .Lathe(Vector3.Zero, _design.IsDryer ? FlatGlass : DomedGlass, _design.IsDryer ? Navy.Lighter(0.5f) : Mint, Vector3.Back, 16)
            .Build();
    }

    /// <summary>
    /// The drum's origin is the middle of its mouth, so a turn about Z keeps it centred in the
    /// porthole. The paddles are spread in a frame tipped by 90 degrees, which lays the axis of
    /// Around along the drum.
    /// </summary>
    private Mesh Drum() => new MeshBuilder()
        .Lathe(Vector3.Zero, [new(Radius - 0.006f, -0.01f), new(Radius * 0.85f, -DrumDepth)], Asphalt, Vector3.Back, sides: 16)
        .Spot(new(0f, 0f, DrumDepth - 0.02f), Radius * 0.95f, Navy)
        .Detail(drum => drum.Push(euler: new(90f, 0f, 0f))
            .Around(3, paddle => paddle
                .Box(new(Radius * 0.82f, DrumDepth / 2f, 0f), new(0.04f, 0.24f, 0.025f), Asphalt, bevel: 0f))
            .Pop())
        .Build();
}
