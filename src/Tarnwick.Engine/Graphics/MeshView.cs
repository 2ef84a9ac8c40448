using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshView(Mesh mesh) : Component, ISlotted
{
    private int? _measuredPose;

    /// <summary>Another mesh brings its own materials.</summary>
    public Mesh Mesh
    {
        get;
        set => (field, Materials, _measuredPose) = (value, value.Materials, null);
    } = mesh;

    /// <summary>One for each slot of the mesh. The last of a shorter list covers the remaining slots, except decals.</summary>
    public IReadOnlyList<Material> Materials
    {
        get;
        set => field = value.Count > 0 ? value : throw new ArgumentException("A mesh needs at least one material.");
    } = mesh.Materials;

    /// <summary>The material of the first slot.</summary>
    public Material Material
    {
        get => Materials[0];
        set => SetMaterial(0, value);
    }

    /// <summary>Multiplies every colour of this one view, and is free to change each frame.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadows { get; set; } = true;

    /// <summary>The box around the mesh, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_measuredPose != Owner.PoseVersion)
                (field, _measuredPose) = (Mesh.Bounds.Transformed(Owner.LocalToWorld), Owner.PoseVersion);
            return field;
        }
    }

    int ISlotted.Slot { get; set; }

    public Material MaterialAt(int slot) =>
        slot < Materials.Count ? Materials[slot] : Mesh.Materials[slot].IsDecal ? Mesh.Materials[slot] : Materials[^1];

    public void SetMaterial(int slot, Material material) =>
        Materials = [.. Mesh.Materials.Select((_, each) => each == slot ? material : MaterialAt(each))];

    protected override void OnEnabled() => World.Current.Graphics.Views.Add(this);

    protected override void OnDisabled() => World.Current.Graphics.Views.Remove(this);
}
