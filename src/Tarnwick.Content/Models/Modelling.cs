using Tarnwick.Content.Models.Lettering;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Content.Models;

/// <summary>Shapes that many models share. Like the models, they face toward -Z.</summary>
public static class Modelling
{
    /// <summary>
    /// How far the floor shadow of something moved up to walls may spread past its sides. Snapping leaves 0.05 to the wall's
    /// face, and the skirting takes 0.025 of it, so a wider patch would be drawn under the skirting and into the wall.
    /// </summary>
    public const float ShadowSpread = 0.02f;

    /// <summary>The floor shadow of something moved up to walls, fading across its edge so that it stays by its sides.</summary>
    public static MeshBuilder SnugShadow(this MeshBuilder model, Vector2 footprint, float strength = 0.35f, Vector3 center = default) =>
        model.GroundShadow(footprint - new Vector2(2f * ShadowSpread), 2f * ShadowSpread, strength, center);

    /// <summary>The corners of a rounded rectangle about the origin.</summary>
    public static Vector2[] RoundedRect(Vector2 size, float radius, int steps = 3) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           from step in Enumerable.Range(0, steps + 1)
           let middle = (size / 2f - new Vector2(radius)) * new Vector2(corner is 0 or 3 ? 1f : -1f, corner < 2 ? 1f : -1f)
           select middle + OnCircle(90f * (corner + (float)step / steps)) * radius,
    ];

    public static Vector2[] Circle(float radius, int sides, Vector2 center = default) =>
        [.. Enumerable.Range(0, sides).Select(side => center + OnCircle(360f * side / sides) * radius)];

    /// <summary>The direction that lies this many degrees from +X toward +Y.</summary>
    public static Vector2 OnCircle(float degrees) => new(float.CosPi(degrees / 180f), float.SinPi(degrees / 180f));

    extension(MeshBuilder model)
    {
        public MeshBuilder Place(Mesh mesh, Vector3 position, float yaw = 0f, float scale = 1f, Color? tint = null) =>
            model.Push(position, new(0f, yaw, 0f), new(scale)).Add(mesh, tint).Pop();

        /// <summary>Builds a part once for each of the items.</summary>
        public MeshBuilder Each<T>(IEnumerable<T> items, Action<T> part)
        {
            foreach (var item in items)
                part(item);
            return model;
        }

        /// <summary>Paints a centred line of capitals.</summary>
        public MeshBuilder Write(string text, Vector3 center, float height, Color color) =>
            model.Place(Alphabet.Painted.Line(text), center, scale: height, tint: color);

        /// <summary>Paints a rectangle.</summary>
        public MeshBuilder Patch(Vector3 center, Vector2 size, Color color) => model.Quad(center, Vector3.Back, size, color);

        /// <summary>Paints a circle that stays round from afar.</summary>
        public MeshBuilder Spot(Vector3 center, float radius, Color color) => model.Face(
            [.. Circle(radius, radius > 0.1f ? 20 : 10).Select(point => center + new Vector3(point.X, -point.Y, 0f))], color);

        /// <summary>Paints a soap bubble with its glint.</summary>
        public MeshBuilder Bubble(Vector3 center, float radius, Color color) => model
            .Spot(center, radius, color)
            .Spot(center + new Vector3(-0.36f * radius, 0.4f * radius, -0.004f), radius * 0.24f, Color.White);

        /// <summary>A polygon in the XZ plane, with its Y as Z, made <paramref name="depth"/> thick upward about its centre.</summary>
        public MeshBuilder Lying(Vector3 center, Vector2[] polygon, float depth, Color color, float bevel = 0f) =>
            model.Push(center, new(90f, 0f, 0f)).Extrude(Vector3.Zero, polygon, depth, color, bevel).Pop();

        /// <summary>Four bars just inside the edge of a rectangle.</summary>
        public MeshBuilder Frame(Vector3 center, Vector2 size, float bar, float depth, Color color, float bevel = 0f) =>
            model.Extrude(center, Corners(size), depth, color, bevel, holes: [Corners(size - new Vector2(2f * bar))]);
    }

    private static Vector2[] Corners(Vector2 size) =>
        [size / 2f, new Vector2(-size.X, size.Y) / 2f, -size / 2f, new Vector2(size.X, -size.Y) / 2f];
}
