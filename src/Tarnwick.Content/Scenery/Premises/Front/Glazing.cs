using Tarnwick.Content.Models;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using static Tarnwick.Content.Scenery.Premises.Front.Paintwork;

namespace Tarnwick.Content.Scenery.Premises.Front;

/// <summary>The ground floor's windows.</summary>
internal static class Glazing
{
    /// <summary>Glass and doors stand in the middle of the wall.</summary>
    public const float Plane = Openings.WallThickness / 2f;

    public const float FrameDepth = Openings.WallThickness + 0.08f;

    private const float Bar = 0.07f;

    private static readonly Material Gleam = new() { Color = Color.White.WithAlpha(0.24f), Glow = 0.8f };

    private static readonly Mesh ShopWindow = Window(Openings.ShopWindows[0], lights: 1);
    private static readonly Mesh SideWindow = Window(Openings.LeftWindow, lights: 3);
    private static readonly Mesh Fanlight = Window(Openings.Fanlight, lights: 1);

    public static void Build(SceneObject front)
    {
        foreach (var window in Openings.ShopWindows)
            Fit(ShopWindow, window);
        Fit(SideWindow, Openings.LeftWindow);
        Fit(SideWindow, Openings.RightWindow);
        Fit(Fanlight, Openings.Fanlight);

        void Fit(Mesh window, Bounds opening) => front.AddModel("Window", window, opening.Center with { Z = Plane });
    }

    /// <summary>
    /// A sheet of glass, seen from both sides. Only its glints are drawn: blending a whole shop window over the view would
    /// cost about as much as the view itself.
    /// </summary>
    public static MeshBuilder Pane(this MeshBuilder model, Vector3 center, Vector2 size)
    {
        var (unit, corner) = (MathF.Min(size.X, size.Y), new Vector3(-size.X / 2f, size.Y / 2f, 0f));
        return model.Push(center).Around(2, side => side
            .Use(Gleam).Face(Glint(0.36f, 0.5f), Color.White).Face(Glint(0.55f, 0.59f), Color.White)
            .Push(euler: new(0f, 0f, 180f)).Face(Glint(0.26f, 0.32f), Color.White).Pop()).Pop();

        Vector3[] Glint(float from, float to) =>
        [
            corner + Vector3.Down * unit * from, corner + Vector3.Right * unit * from,
            corner + Vector3.Right * unit * to, corner + Vector3.Down * unit * to,
        ];
    }

    private static Mesh Window(Bounds opening, int lights)
    {
        // The frame laps over the edge of its hole.
        var size = opening.Size.XY + new Vector2(0.02f);
        var light = size with { X = size.X / lights };
        return new MeshBuilder()
            .Frame(Vector3.Zero, size, Bar, FrameDepth, Stone, bevel: 0.012f)
            .Push(new(light.X - size.X / 2f, 0f, 0f))
            .Row(lights - 1, new(light.X, 0f, 0f), mullion => mullion.Box(default, new(Bar, size.Y - Bar, 0.08f), Stone))
            .Push(new(-light.X / 2f, 0f, 0f))
            .Row(lights, new(light.X, 0f, 0f), pane => pane.Pane(Vector3.Zero, light - new Vector2(Bar / 2f)))
            .Build();
    }
}
