/*
 * Bakes the whole upper front into one mesh: brick wall, projecting bay, seven windows and gable.
 * Heights tie in with Shell's roof, so the two must change together: the bay stops at Eaves - 0.1,
 * where the frieze begins, and the gable stands at Eaves + 0.3, on top of the cornice.
 */
using Tarnwick.Content.Models;
using Tarnwick.Content.Style;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The flat above the shop: brick wings, and a rendered bay whose gable has a washer's door for a window.</summary>
internal static class UpperStorey
{
    private const float Eaves = SitePlan.Eaves;
    /// <summary>
    /// Half the bay's width, shared with the gable so that their edges line up.
    /// </summary>
    private const float Bay = 4.18f;
    private const float BayDepth = 0.14f;
    private const float WindowSill = 5.15f;
    private const float GableRadius = 1.3f;

    private static readonly Mesh Face = FaceMesh();

    public static void Build(SceneObject building) => building.AddModel("Upper storey", Face);

    private static Mesh FaceMesh()
    {
        var face = new MeshBuilder().ShadeCreases(0f);
        var (bayWindow, wingWindow) = (SashWindow.Shuttered(Joinery), SashWindow.Plain());
        var wall = SitePlan.Laundry.Raised(Fascia.Bottom, Eaves);
        // The brick skin covers the full width, and the bay hides its middle by standing in front.
        // It goes last so that the brick pattern does not reach the render or the windows.
        return face
            .Block(new(-Bay, Fascia.Top, -BayDepth), new(Bay, Eaves - 0.1f, 0f), Stucco)
            .Each([-2.7f, 0f, 2.7f], x => face.Place(bayWindow, new(x, WindowSill, -BayDepth)))
            .Each([-8.3f, -5.8f, 5.8f, 8.3f], x => face.Place(wingWindow, new(x, WindowSill, 0f)))
            .Place(Gable(), new(0f, Eaves + 0.3f, 0f))
            .Use(Patterns.Bricks).Skin(wall, Vector3.Back, Brickwork)
            .Build();
    }

    private static Mesh Gable()
    {
        // The glass lies at this depth. Its radius of 0.5 is larger than the ring's hole of 0.46,
        // so the ring covers its edge.
        var hub = new Vector3(0f, 0.72f, -0.2f);
        Vector2[] half =
        [
            new(Bay, 0f), new(Bay, 0.36f), new(2.4f, 0.36f), new(1.9f, 0.44f), new(1.5f, 0.62f),
            .. Enumerable.Range(1, 6).Select(step => Modelling.OnCircle(step * 12f + 8f) * GableRadius + new Vector2(0f, 0.42f)),
        ];
        // The half runs from the right foot up an arc from 20 to 80 degrees. Mirrored in reverse
        // order, it carries on down the left side without crossing itself, and a short flat edge
        // joins the two at the top.
        Vector2[] outline = [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })];
        // Without the two feet, the outline is just the upper edge. The coping follows it and
        // returns 0.15 higher, which closes a band of even height.
        var top = outline[1..^1];
        Vector2[] coping = [.. top, .. Enumerable.Reverse(top).Select(point => point with { Y = point.Y + 0.15f })];
        return new MeshBuilder()
            .Extrude(Vector3.Zero, outline, 0.36f, Stucco)
            .Extrude(Vector3.Zero, coping, 0.54f, Stone)
            .Mirrored(side => side.Sphere(new(Bay - 0.25f, 0.7f, 0f), 0.21f, Stone, sides: 16))
            .Extrude(hub, Modelling.Circle(0.62f, 24), 0.16f, Joinery, bevel: 0.03f, holes: [Modelling.Circle(0.46f, 24)])
            .Bubble(hub + new Vector3(-0.12f, -0.1f, -0.012f), 0.18f, Palette.Mint)
            .Bubble(hub + new Vector3(0.17f, 0.14f, -0.012f), 0.12f, Palette.Mint)
            .Use(Material.GlowingAtDusk).Spot(hub, 0.5f, SashWindow.Glass)
            .Build();
    }
}
