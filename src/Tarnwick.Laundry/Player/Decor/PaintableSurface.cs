using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Player.OlderModes.Outlines;

namespace Tarnwick.Laundry.Player.Decor;

/// <summary>
/// A wall, floor, ceiling, doorway or pillar that can be painted. Which side is looked at comes from the look direction
/// against the surface's axis, and each side remembers the material it last took, so the same one is never bought twice.
/// </summary>
public abstract class PaintableSurface : Component, IPaintable
{
    public enum Side
    {
        NONE = -1,
        CO_DIRECTIONAL = 0,
        COUNTER_DIRECTIONAL = 1,
    }

    private Material[] _materials = [];

    /// <summary>Left empty, the object's own mesh is painted.</summary>
    public MeshView? Renderer { get; set; }

    /// <summary>Left empty, the object's own drawer is used.</summary>
    public OutlineDrawer? OutlineDrawer { get; set; }

    /// <summary>With it set, the side named by <see cref="PaintableSide"/> is never painted.</summary>
    public bool OneSidedColoring { get; init; }

    public Side PaintableSide { get; init; } = Side.NONE;

    public SurfaceMaterialConfig? CounterDirectionConfig { get; private set; }

    public SurfaceMaterialConfig? CoDirectionConfig { get; private set; }

    /// <summary>The last look direction measured against the axis.</summary>
    public float DotVectors { get; private set; }

    public abstract MaterialType TypeMaterial { get; }

    public SceneObject Transform => Owner;

    /// <summary>The materials as they stood when the surface started.</summary>
    protected IReadOnlyList<Material> StartMaterials => _materials;

    protected virtual Vector3 Axis => Owner.Forward;

    public bool IsCanPaintable(SurfaceMaterialConfig config, Vector3 direction)
    {
        var side = GetSideFromDirection(direction);
        if (OneSidedColoring && side == PaintableSide)
            return false;
        if (config.Type != TypeMaterial)
            return false;
        return HeldFor(side) != config;
    }

    public bool TryApplyDecor(SurfaceMaterialConfig config, Vector3 direction)
    {
        var side = GetSideFromDirection(direction);
        if (HeldFor(side) == config)
            return false;

        if (side == Side.COUNTER_DIRECTIONAL)
            CoDirectionConfig = config;
        else
            CounterDirectionConfig = config;

        OutlineDrawer?.ToggleDraw(false, null);
        Paint(config.Material, side);
        OutlineDrawer?.ToggleDraw(true, null);
        return true;
    }

    public abstract void Paint(Material material, Side side);

    public Side GetSideFromDirection(Vector3 direction)
    {
        DotVectors = Vector3.Dot(direction, Axis);
        return DotVectors <= 0f ? Side.COUNTER_DIRECTIONAL : Side.CO_DIRECTIONAL;
    }

    protected override void OnStart()
    {
        Renderer ??= Owner.Get<MeshView>();
        OutlineDrawer ??= Owner.Get<OutlineDrawer>();
        _materials = Renderer is null ? [] : [.. Renderer.Materials];
    }

    /// <summary>Puts a material into one slot of a copy of the mesh's materials and hands the copy back.</summary>
    protected void ReplaceSlot(int slot, Material material)
    {
        var renderer = Renderer ?? throw new InvalidOperationException($"{Owner.Name} has no mesh to paint.");
        var slots = renderer.Mesh.Materials.Count;
        Material[] materials =
            [.. Enumerable.Range(0, Math.Max(slot + 1, slots)).Select(each => each < slots ? renderer.MaterialAt(each) : renderer.Materials[^1])];
        materials[slot] = material;
        renderer.Materials = materials;
    }

    // The held materials are kept crossed over: what was put on the side facing the look is filed under the other name.
    private SurfaceMaterialConfig? HeldFor(Side side) =>
        side == Side.COUNTER_DIRECTIONAL ? CoDirectionConfig : CounterDirectionConfig;
}
