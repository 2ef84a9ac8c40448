/*
 * Builds one flat mesh for Placeable: a pale film over the room an item takes, a dark rim around
 * it and, where floor must stay free in front, an arrowhead. The shapes are drawn upright and then
 * tilted to suit the mount.
 */
using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Items.Placing;

/// <summary>The mark on the floor, wall or ceiling that shows the room a carried item takes, in its colour.</summary>
internal static class PlaceArea
{
    private const float Line = 0.028f;
    private const float Margin = 0.02f;
    private const float Rounding = 0.07f;
    private const float Film = 0.002f;
    private const float Lift = 0.014f;

    // Darker than the preview, to stand out on pale tiles.
    private static readonly Color Ink = Color.White.Darker(0.45f);

    private static readonly Vector2[] Chevron =
        [new(-0.13f, 0.07f), new(-0.13f, 0.01f), new(0f, -0.09f), new(0.13f, 0.01f), new(0.13f, 0.07f), new(0f, -0.03f)];

    public static Mesh Around(Vector3 size, Mount mount, float clearance)
    {
        // The free depth is added to one side only, since the middle moves by half of it: a body
        // 0.6 deep with 0.5 free reaches from 0.32 to -0.82.
        var extent = (mount == Mount.Wall ? size.XY : size.XZ) + new Vector2(2f * Margin, 2f * Margin + clearance);
        // The inner corners are rounder by less, exactly the line's width, which keeps the rim
        // even around them.
        var inside = Modelling.RoundedRect(extent, Rounding - Line);
        var outside = Modelling.RoundedRect(extent + new Vector2(2f * Line), Rounding);
        var middle = new Vector3(0f, -clearance / 2f, -Lift);
        var area = new MeshBuilder()
            .ShadeCreases(0f)
            .Push(euler: new(mount switch { Mount.Floor => 90f, Mount.Wall => 0f, _ => -90f }, 0f, 0f))
            .Extrude(middle, inside, Film, Color.White.WithAlpha(0.4f), bevel: 0f)
            .Extrude(middle, outside, Film, Ink, bevel: 0f, holes: [inside]);
        // Half the body's depth further on lies the middle of the free strip: -0.25 - 0.3 = -0.55
        // in the same example.
        if (clearance > 0f)
            area.Extrude(middle - new Vector3(0f, size.Z / 2f, Film), Chevron, Film, Ink, bevel: 0f);
        return area.Build();
    }
}
