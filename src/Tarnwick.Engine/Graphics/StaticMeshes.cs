using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics;

public static class StaticMeshes
{
    // Small enough that most of a street can still be culled, or drawn coarsely.
    private const float CellSize = 8f;

    /// <summary>
    /// Replaces the many meshes shown at and below an object by a few big ones, which are cheaper to draw. It is for scenery
    /// whose parts never again move, hide or change colour. Meshes with glass stay apart, so that they can be sorted.
    /// </summary>
    public static void MergeMeshes(this SceneObject root)
    {
        Matrix4x4.Invert(root.LocalToWorld, out var toRoot);
        var cells = root.GetAllInChildren<MeshView>()
            .Where(view => view.Enabled && view.Tint.A >= 1f && view.Materials.All(each => each.IsDecal || !each.IsTransparent))
            .GroupBy(view => (Vector3.Round(view.Bounds.Center / CellSize), view.Owner.Layer, view.CastsShadows));
        foreach (var cell in cells.Where(cell => cell.Count() > 1))
        {
            var merged = new MeshBuilder();
            foreach (var view in cell)
            {
                Material[] materials = [.. view.Mesh.Materials.Select((_, slot) => view.MaterialAt(slot))];
                merged.PushMatrix(view.Owner.LocalToWorld * toRoot).Add(view.Mesh, view.Tint, materials).Pop();
                view.Detach();
            }

            var holder = root.AddChild("Merged");
            holder.Layer = cell.Key.Layer;
            holder.Add(new MeshView(merged.Build()) { CastsShadows = cell.Key.CastsShadows });
        }
    }
}
