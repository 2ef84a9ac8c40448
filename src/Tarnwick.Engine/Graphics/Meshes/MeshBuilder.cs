using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Meshes;

/// <summary>Writes a model as a chain of coloured shapes. Lengths are metres and angles degrees.</summary>
/// <example>
/// <code>
/// var stool = new MeshBuilder()
///     .Cylinder(new(0f, 0.4f, 0f), new(0f, 0.46f, 0f), 0.18f, coral, bevel: 0.02f)
///     .Use(Material.Chrome).Around(3, leg => leg.Cylinder(new(0.18f, 0f, 0f), new(0.1f, 0.42f, 0f), 0.015f, steel))
///     .GroundShadow(new(0.3f, 0.3f))
///     .Build();
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    // A shape no bigger than this is left out of the coarse geometry.
    private const float Speck = 0.03f;

    private readonly MeshDraft _fine = new(isCoarse: false);
    private readonly MeshDraft _coarse = new(isCoarse: true);
    private readonly List<Material> _materials = [];
    private readonly Stack<Matrix4x4> _saved = [];
    private readonly BakedShade _shade = new();
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Material _material = Material.Matte;
    private bool _isFaceted;
    private bool _isDetail;

    /// <summary>Sets the material of the shapes that follow. Each different material becomes one slot of the mesh.</summary>
    public MeshBuilder Use(Material material)
    {
        _material = material;
        return this;
    }

    /// <summary>Gives the shapes that follow flat faces, as suits foliage and rocks.</summary>
    public MeshBuilder Faceted(bool isFaceted = true)
    {
        _isFaceted = isFaceted;
        return this;
    }

    /// <summary>Moves, turns and scales the shapes that follow, until the matching <see cref="Pop"/>.</summary>
    public MeshBuilder Push(Vector3 position = default, Vector3 euler = default, Vector3? scale = null) =>
        PushMatrix(Matrix4x4.CreateScale(scale ?? Vector3.One) * Pose(position, Quaternion.FromEuler(euler)));

    internal MeshBuilder PushMatrix(Matrix4x4 transform)
    {
        _saved.Push(_transform);
        _transform = transform * _transform;
        return this;
    }

    public MeshBuilder Pop()
    {
        _transform = _saved.Pop();
        return this;
    }

    /// <summary>Builds a part twice: as written, and with left and right swapped.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> part) => Repeat(2, i => Matrix4x4.CreateScale(1f - 2f * i, 1f, 1f), part);

    /// <summary>Builds a part several times, each one <paramref name="step"/> further on.</summary>
    public MeshBuilder Row(int count, Vector3 step, Action<MeshBuilder> part) =>
        Repeat(count, i => Matrix4x4.CreateTranslation(step * i), part);

    /// <summary>Builds a part several times, turned evenly about the upright axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> part) =>
        Repeat(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count), part);

    /// <summary>Builds a part that is only drawn from nearby, and casts no shadow: buttons, screws, small print.</summary>
    public MeshBuilder Detail(Action<MeshBuilder> part)
    {
        (var wasDetail, _isDetail) = (_isDetail, true);
        Repeat(1, _ => Matrix4x4.Identity, part);
        _isDetail = wasDetail;
        return this;
    }

    /// <summary>Copies in a finished mesh, with its own materials unless others are given.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null, IReadOnlyList<Material>? materials = null)
    {
        int[] slots = [.. (materials ?? mesh.Materials).Select(SlotOf)];
        Copy(mesh.Fine, _fine);
        if (!_isDetail)
            Copy(mesh.Coarse, _coarse);
        return this;

        void Copy(Geometry geometry, MeshDraft draft)
        {
            draft.Begin(new(_transform, 0, tint ?? Color.White, IsFaceted: false));
            var first = draft.Vertices.Length;
            foreach (var vertex in geometry.Vertices)
                draft.Add(vertex);
            for (var slot = 0; slot < geometry.Sections.Length; slot++)
            {
                var target = slots[Math.Min(slot, slots.Length - 1)];
                for (var rest = geometry.IndicesOf(slot); rest is [var a, var b, var c, ..]; rest = rest[3..])
                    draft.Triangle(first + a, first + b, first + c, target);
            }
        }
    }

    /// <summary>Darkens the model's sides from <paramref name="height"/> down to the floor, which is at height 0.</summary>
    public MeshBuilder ShadeTowardFloor(float height = 0.8f, float amount = 0.16f)
    {
        (_shade.FloorHeight, _shade.FloorAmount) = (height, amount);
        return this;
    }

    /// <summary>Sets how much darker a shape gets where it runs into another; 0 switches that off.</summary>
    public MeshBuilder ShadeCreases(float amount)
    {
        _shade.CreaseAmount = amount;
        return this;
    }

    public Mesh Build()
    {
        if (_materials.Count == 0)
            _materials.Add(_material);
        return new(Finish(_fine), Finish(_coarse), [.. _materials]);
    }

    private static Matrix4x4 Pose(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };

    private Geometry Finish(MeshDraft draft) => _shade.Apply(draft.Finish(_materials.Count), _materials);

    // Whatever material or faceting the part chooses ends with it.
    private MeshBuilder Repeat(int count, Func<int, Matrix4x4> placement, Action<MeshBuilder> part)
    {
        var (material, isFaceted) = (_material, _isFaceted);
        for (var i = 0; i < count; i++)
        {
            part(PushMatrix(placement(i)));
            Pop().Use(material).Faceted(isFaceted);
        }

        return this;
    }

    private int SlotOf(Material material)
    {
        if (!_materials.Contains(material))
            _materials.Add(material);
        return _materials.IndexOf(material);
    }

    private MeshBuilder Shape(Matrix4x4 placement, Color color, Action<MeshDraft> shape)
    {
        var brush = new Brush(placement * _transform, SlotOf(_material), color, _isFaceted);
        var first = _fine.Vertices.Length;
        _fine.Begin(brush);
        shape(_fine);
        if (!_isDetail && !IsSpeck(_fine.Vertices[first..]))
        {
            _coarse.Begin(brush);
            shape(_coarse);
        }

        return this;
    }

    // Notes the space that a shape fills, from -1 to 1 on each axis of the placement, for shading creases.
    private MeshBuilder Solid(SolidKind kind, Vector3 extents, Matrix4x4 placement)
    {
        if (!_material.IsTransparent)
            _shade.AddSolid(kind, Matrix4x4.CreateScale(extents) * placement * _transform);
        return this;
    }

    private static bool IsSpeck(ReadOnlySpan<Vertex> vertices)
    {
        foreach (var vertex in vertices)
        {
            if (Vector3.Distance(vertex.Position, vertices[0].Position) > Speck)
                return false;
        }

        return true;
    }
}
