/*
 * Draws a model into a small picture on the processor. Of turns the meshes into the viewer's
 * space, where Lit yields triangles whose corners Shade has already coloured. It then fits them
 * all into the unit square and fills them into a Raster, which blends the corner colours and
 * settles depth. Since glass is blended over what is already there, the order of filling matters.
 */
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics.Portraits;

/// <summary>Paints a model for an icon: lit, from three quarters, on a clear background. It needs no window.</summary>
public static class ModelPortrait
{
    private const float Pitch = 20f;
    private const float Yaw = 28f;
    private const float Margin = 0.05f;

    // In the viewer's own space: from above, and on the model's front.
    private static readonly Vector3 ToLight = new Vector3(0.25f, 0.65f, -0.7f).Normalized;

    /// <param name="facing">The way that the model's front faces: +Z unless given.</param>
    public static Picture Of(Template template, int size = 128, Vector3? facing = null) => Of(template.Sample, size, facing);

    /// <summary>Paints the meshes that are switched on at and below <paramref name="model"/>.</summary>
    public static Picture Of(SceneObject model, int size = 128, Vector3? facing = null)
    {
        var headOn = model.Rotation * Quaternion.Facing(-(facing ?? Vector3.Forward));
        // Only a rotation: the model keeps its offset from the world's origin until Fit centres
        // it.
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(headOn * Quaternion.FromEuler(Pitch, Yaw, 0f)));
        // A list, because the triangles are gone through twice, for the bounds and for the
        // drawing, and should be lit once.
        var triangles = model.GetAllInChildren<MeshView>()
            .Where(view => view.Enabled)
            .SelectMany(view => Lit(view, toView))
            .ToList();

        var raster = new Raster(size);
        var bounds = Bounds.Of(triangles.SelectMany(corners => corners).Select(vertex => vertex.Position));
        // The longer side fills 0.9 of the picture: a model 2 wide and 3 high is scaled by 0.3 to
        // 0.6 by 0.9. Depth takes the same scale, which keeps its order.
        var scale = (1f - 2f * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);

        // Solid things first, then glass from the back.
        foreach (var corners in triangles.OrderBy(corners => corners[0].Color.A < 1f ? -corners[0].Position.Z : float.MinValue))
            raster.Fill(Fit(corners[0]), Fit(corners[1]), Fit(corners[2]));
        return raster.ToPicture();

        Vertex Fit(Vertex vertex) => vertex with { Position = (vertex.Position - bounds.Center) * scale + new Vector3(0.5f) };
    }

    private static IEnumerable<Vertex[]> Lit(MeshView view, Matrix4x4 toView)
    {
        var (geometry, pose) = (view.Mesh.Fine, view.Owner.LocalToWorld * toView);
        // A mesh scaled to nothing along an axis has no inverse, and so no normals to light; it is
        // left out.
        if (!Matrix4x4.Invert(pose, out var inverse))
            yield break;

        // The inverse transpose keeps normals upright on their surface under uneven scaling. A
        // mirrored pose reverses the winding, and Raster.Fill drops triangles that do not run
        // clockwise, so their corners are swapped back below.
        var (normalPose, isMirrored) = (Matrix4x4.Transpose(inverse), pose.GetDeterminant() < 0f);
        foreach (var (slot, (start, count)) in geometry.Sections.Index())
        {
            var material = view.MaterialAt(slot);
            for (var i = start; i < start + count && !material.IsDecal; i += 3)
                yield return isMirrored ? [Corner(i + 2), Corner(i + 1), Corner(i)] : [Corner(i), Corner(i + 1), Corner(i + 2)];

            Vertex Corner(int index)
            {
                var vertex = geometry.Vertices[geometry.Indices[index]];
                var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPose));
                var paint = (material.HidesMeshColors ? Color.White : vertex.Color) * material.Color * view.Tint;
                return new(Vector3.Transform(vertex.Position, pose), normal, Shade(paint, normal, material));
            }
        }
    }

    private static Color Shade(Color paint, Vector3 normal, Material material)
    {
        // The light wraps a little past the edge, fading out where the dot product reaches -0.25.
        // A face turned straight to the light gets about 1.11, and one turned straight away about
        // 0.51.
        var light = 0.56f + 0.08f * normal.Y + 0.5f * MathF.Max(0f, Vector3.Dot(normal, ToLight) * 0.8f + 0.2f);
        // Metal deepens the contrast between up and down by up to 30 percent. A full glow ignores
        // the light and shows the plain paint.
        var brightness = float.Lerp(MathF.Sqrt(light) * (1f + 0.3f * material.Metal * normal.Y), 1f, material.Glow);
        // The view runs along +Z for all corners, as there is no perspective. The eighth power
        // keeps the glint tight: 0.9 gives 0.43, but 0.5 only 0.004.
        var glint = material.Gloss * MathF.Pow(MathF.Max(0f, Vector3.Dot(Vector3.Reflect(Vector3.Forward, normal), ToLight)), 8f);
        return (paint * new Color(brightness, brightness, brightness)).Lighter(0.7f * glint);
    }
}
