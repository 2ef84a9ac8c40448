/*
 * Models a hand-held coin collector and the lit counter on its back. Body is one shared mesh;
 * AddDisplay hangs a tilted screen on the object that carries it, adds four cells of seven bars
 * and a currency sign, and returns the SegmentDisplay that holds them. The bars share three
 * glowing meshes, but each is a scene object of its own, so the display can address them one by
 * one. Mouth and Lit must stay above the meshes that read them, since static fields fill in
 * textual order.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.Tools;
using static Tarnwick.Content.Style.Palette;

namespace Tarnwick.Content.Models.Tools;

/// <summary>A teal canister with a chrome nozzle, a pistol grip and a small lit counter facing whoever holds it.</summary>
public static class CoinCollectorModel
{
    /// <summary>
    /// The centre of the nozzle's opening in the body's own space; Body's ring and dark disc are
    /// placed from it, so they move along when it changes, but the chrome cone keeps its own end at
    /// 0.2.
    /// </summary>
    public static readonly Vector3 Mouth = new(0f, 0f, 0.21f);

    private const float CellWidth = 0.013f;
    private const float CellHeight = 0.024f;
    private const float Stroke = 0.0032f;
    private const int Cells = 4;

    private static readonly Vector3 Screen = new(0f, 0.078f, -0.1f);

    // The counter leans back toward the eyes of whoever holds the tool.
    private static readonly Vector3 ScreenTilt = new(-38f, 0f, 0f);
    private static readonly Color Lit = Butter.Lighter(0.3f);

    /// <summary>
    /// Use sets the material for the shapes after it, so the order counts: the nozzle is chrome,
    /// and the switch back to matte keeps the disc dull. That disc lies 4 mm behind the ring and
    /// makes the nozzle look hollow.
    /// </summary>
    public static Mesh Body { get; } = new MeshBuilder()
        .Capsule(new(0f, 0f, -0.08f), new(0f, 0f, 0.05f), 0.058f, Teal)
        .Torus(new(0f, 0f, 0.02f), Vector3.Forward, 0.058f, 0.007f, Butter)
        .Torus(new(0f, 0f, -0.05f), Vector3.Forward, 0.058f, 0.007f, Butter)
        .Cylinder(new(0f, 0f, -0.14f), new(0f, 0f, -0.12f), 0.04f, Navy, bevel: 0.006f)
        .Capsule(new(0f, -0.035f, -0.055f), new(0f, -0.14f, -0.09f), 0.024f, Navy, toRadius: 0.027f)
        .Box(new(0f, -0.066f, -0.02f), new(0.014f, 0.03f, 0.018f), Coral, bevel: 0.005f)
        .Box(new(0f, 0.05f, -0.085f), new(0.05f, 0.03f, 0.04f), Navy, bevel: 0.008f)
        .Use(Material.Chrome)
        .Cone(new(0f, 0f, 0.07f), new(0f, 0f, 0.2f), 0.042f, 0.026f, Steel, bevel: 0.004f)
        .Torus(Mouth, Vector3.Forward, 0.027f, 0.006f, Steel)
        .Use(Material.Matte)
        .Disc(Mouth - new Vector3(0f, 0f, 0.004f), Vector3.Back, 0.024f, Navy.Darker(0.6f))
        .ShadeCreases(0.2f)
        .Build();

    /// <summary>
    /// The dark quad lies 1.5 mm in front of the box's face at z = 0.001, so the two don't flicker.
    /// </summary>
    private static readonly Mesh Housing = new MeshBuilder()
        .Box(new(0f, 0f, 0.018f), new(0.09f, 0.044f, 0.034f), Navy, bevel: 0.01f)
        .Quad(new(0f, 0f, -0.0005f), Vector3.Back, new(0.078f, 0.034f), Navy.Darker(0.6f))
        .Build();

    /// <summary>
    /// Bars are shortened by one stroke so that neighbours meet at their edges without overlapping:
    /// this one ends at 0.0049 from the middle, where the uprights begin.
    /// </summary>
    private static readonly Mesh Across = new MeshBuilder().Use(Material.Glowing)
        .Box(Vector3.Zero, new(CellWidth - Stroke, Stroke, 0.001f), Lit, bevel: 0f).Build();

    private static readonly Mesh Upright = new MeshBuilder().Use(Material.Glowing)
        .Box(Vector3.Zero, new(Stroke, CellHeight / 2f - Stroke, 0.001f), Lit, bevel: 0f).Build();

    /// <summary>
    /// Drawn as one mesh, because the sign is handed over as a single object and not bar by bar. It
    /// has the bars of a 5 with a thinner stroke through them, 1.3 times the height of a cell.
    /// </summary>
    private static readonly Mesh Dollar = new MeshBuilder().Use(Material.Glowing)
        .Box(new(0f, CellHeight / 2f, 0f), new(CellWidth - Stroke, Stroke, 0.001f), Lit, bevel: 0f)
        .Box(new(-CellWidth / 2f, CellHeight / 4f, 0f), new(Stroke, CellHeight / 2f, 0.001f), Lit, bevel: 0f)
        .Box(Vector3.Zero, new(CellWidth - Stroke, Stroke, 0.001f), Lit, bevel: 0f)
        .Box(new(CellWidth / 2f, -CellHeight / 4f, 0f), new(Stroke, CellHeight / 2f, 0.001f), Lit, bevel: 0f)
        .Box(new(0f, -CellHeight / 2f, 0f), new(CellWidth - Stroke, Stroke, 0.001f), Lit, bevel: 0f)
        .Box(Vector3.Zero, new(Stroke * 0.7f, CellHeight * 1.3f, 0.001f), Lit, bevel: 0f)
        .Build();

    /// <summary>Four digits and the currency sign, lit on a dark screen.</summary>
    public static SegmentDisplay AddDisplay(SceneObject body)
    {
        // Each call adds another counter to the body, so call it once for each tool.
        var screen = body.AddChild("Counter", Screen, ScreenTilt);
        screen.AddChild("Housing").Add(new MeshView(Housing));
        var pitch = CellWidth + 0.0045f;
        // Starts the row a little left of centred to leave room for the sign. With a pitch of
        // 0.0175 the digits stand at about -0.0306, -0.0131, 0.0044 and 0.0219, and the sign
        // follows at 0.0365.
        var left = -(Cells * pitch) / 2f + pitch / 4f;
        List<IReadOnlyList<SceneObject>> cells = [];
        // At z = -0.001 the bars rest on the quad at -0.0005 instead of inside it.
        for (var i = 0; i < Cells; i++)
            cells.Add(AddCell(screen.AddChild($"Digit {i + 1}", new(left + i * pitch, 0f, -0.001f))));
        var sign = screen.AddChild("Sign", new(left + Cells * pitch - pitch / 6f, 0f, -0.001f));
        sign.LocalScale = new(0.8f);
        sign.Add(new MeshView(Dollar) { CastsShadows = false });
        // The cells go in from lowest to highest X, and each lists its bars in the order AddCell
        // gives; change either order and the wrong bars light.
        return screen.Add(new SegmentDisplay { Cells = cells, Sign = '$', SignMark = sign });
    }

    // In the order top, upper right, lower right, bottom, lower left, upper left, middle.
    private static SceneObject[] AddCell(SceneObject cell)
    {
        var (w, h) = (CellWidth / 2f, CellHeight / 2f);
        return
        [
            Segment(cell, Across, new(0f, h, 0f)),
            Segment(cell, Upright, new(w, h / 2f, 0f)),
            Segment(cell, Upright, new(w, -h / 2f, 0f)),
            Segment(cell, Across, new(0f, -h, 0f)),
            Segment(cell, Upright, new(-w, -h / 2f, 0f)),
            Segment(cell, Upright, new(-w, h / 2f, 0f)),
            Segment(cell, Across, Vector3.Zero),
        ];
    }

    /// <summary>
    /// A bar gets an object of its own even though the mesh is shared, so that it can be switched
    /// without touching its neighbours.
    /// </summary>
    private static SceneObject Segment(SceneObject cell, Mesh mesh, Vector3 at)
    {
        var segment = cell.AddChild("Segment", at);
        segment.Add(new MeshView(mesh) { CastsShadows = false });
        return segment;
    }
}
