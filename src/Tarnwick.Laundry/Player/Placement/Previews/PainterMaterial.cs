using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Player.Placement.Previews;

/// <summary>Swaps an object's materials for a see-through one of a single colour, and back.</summary>
public sealed class PainterMaterial : Component
{
    private IReadOnlyList<Material>[]? _cachedMaterials;
    private Material? _shown;

    public required IReadOnlyList<MeshView> AllMeshes { get; init; }

    /// <summary>What the preview looks like, apart from its colour.</summary>
    public required Material TransparentMaterial { get; init; }

    public void Init()
    {
        if (_cachedMaterials is null)
            CacheMaterials();
    }

    public void CacheMaterials() => _cachedMaterials = [.. AllMeshes.Select(mesh => mesh.Materials)];

    /// <summary>Takes only the material's colour. Painting the same one again costs nothing.</summary>
    public void Paint(Material mat)
    {
        if (ReferenceEquals(mat, _shown))
            return;

        _shown = mat;
        Material[] preview = [TransparentMaterial with { Color = mat.Color }];
        foreach (var mesh in AllMeshes)
            mesh.Materials = preview;
    }

    public void SetDefaultMaterial()
    {
        if (_cachedMaterials is null)
            return;

        _shown = null;
        for (var i = 0; i < AllMeshes.Count; i++)
            AllMeshes[i].Materials = _cachedMaterials[i];
    }
}
