using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>A lamp that shines in this frame.</summary>
public readonly record struct ShiningLamp(Lamp Lamp, Bounds Bounds, float Intensity, float Rank);

/// <summary>An outline, and the run of <see cref="FramePlan.Outlined"/> that it goes around.</summary>
public readonly record struct Silhouette(Outline Outline, Bounds Bounds, int Start, int Count);

/// <summary>Works out what one frame shows, in what detail and in what order, so that a renderer only has to draw it.</summary>
public sealed class FramePlan(GraphicsSystem graphics)
{
    public const int MostLamps = 12;

    private static readonly Vector3 DefaultSunlight = new Vector3(0.4f, -0.75f, 0.5f).Normalized;

    private readonly Daylight _defaultDaylight = new();
    private readonly Frustum _frustum = new();
    private readonly List<ShiningLamp> _lamps = [];
    private readonly List<Silhouette> _silhouettes = [];
    private QualityProfile _profile = QualityProfile.Of(graphics.Quality);

    public Vector3 Eye { get; private set; }

    /// <summary>The direction in which the sun shines.</summary>
    public Vector3 Sunlight { get; private set; }

    public Daylight Daylight => graphics.Daylight ?? _defaultDaylight;
    public DrawLayer Main { get; } = new();

    /// <summary>What the camera's <see cref="Camera.OverlayLayers"/> hold.</summary>
    public DrawLayer Overlay { get; } = new();

    public ShadowPlan Shadows { get; } = new();
    public IReadOnlyList<ShiningLamp> Lamps => _lamps;
    public IReadOnlyList<Silhouette> Silhouettes => _silhouettes;
    public DrawQueue Outlined { get; } = new();

    public void Make(Camera camera)
    {
        (_profile, Eye) = (QualityProfile.Of(graphics.Quality), camera.Owner.Position);
        Sunlight = graphics.Daylight?.Owner.Forward ?? DefaultSunlight;
        _frustum.Set(camera.View * camera.Projection);
        Shadows.Aim(Daylight.SunIntensity > 0f ? graphics.Shadows : ShadowQuality.Off, Sunlight, camera.Owner, _profile.ShadowRadius);

        Main.Clear();
        Overlay.Clear();
        foreach (var view in graphics.Views.Items)
            Add(view, camera);
        foreach (var emitter in graphics.Emitters)
            Add(emitter, camera);
        Main.Sort();
        Overlay.Sort();

        Outlined.Clear();
        _silhouettes.Clear();
        foreach (var outline in graphics.Outlines)
            Add(outline, camera);
        ChooseLamps();
    }

    private DrawLayer? LayerFor(int layer, Camera camera) =>
        !camera.Layers.Contains(layer) ? null : camera.OverlayLayers.Contains(layer) ? Overlay : Main;

    private float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    private Geometry DetailAt(Mesh mesh, float distance) => distance < _profile.DetailDistance ? mesh.Fine : mesh.Coarse;

    private void Add(MeshView view, Camera camera)
    {
        if (LayerFor(view.Owner.Layer, camera) is not { } layer)
            return;

        var bounds = view.Bounds;
        if (view.CastsShadows && layer == Main && view.Tint.A >= 1f && Shadows.Covers(bounds))
            AddSolidSlots(view, view.Mesh.Coarse, Shadows.Casters, withGlass: false);

        var (distance, size) = (DistanceTo(bounds), bounds.Size.Length());
        if (size <= distance * _profile.SmallestSize || !_frustum.Touches(bounds))
            return;

        var geometry = DetailAt(view.Mesh, distance);
        for (var slot = 0; slot < geometry.Sections.Length; slot++)
        {
            // A preview's one material would turn a model's ground shadow into a solid-looking slab.
            var material = view.Mesh.Materials[slot] is { IsDecal: true } decal && slot >= view.Materials.Count
                ? decal
                : view.MaterialAt(slot);
            if (geometry.Sections[slot].Count > 0)
                layer.Add(new(geometry, slot, material, view.Tint, view.Owner.LocalToWorld), Vector3.Distance(Eye, bounds.Center), size / 2f);
        }
    }

    private static void AddSolidSlots(MeshView view, Geometry geometry, DrawQueue queue, bool withGlass)
    {
        for (var slot = 0; slot < geometry.Sections.Length; slot++)
        {
            var material = view.MaterialAt(slot);
            if (geometry.Sections[slot].Count > 0 && !view.Mesh.Materials[slot].IsDecal && (withGlass || !material.IsTransparent))
                queue.Add(new(geometry, slot, material, view.Tint, view.Owner.LocalToWorld), 0f);
        }
    }

    private void Add(ParticleEmitter emitter, Camera camera)
    {
        if (LayerFor(emitter.Owner.Layer, camera) is not { } layer)
            return;

        var effect = emitter.Effect;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var size = particle.Size * effect.SizeOverLife.Evaluate(particle.Progress);
            var distance = Vector3.Distance(Eye, particle.Position);
            if (distance > _profile.ParticleDistance || size <= distance * _profile.SmallestSize / 2f
                || !_frustum.Touches(Bounds.Around(particle.Position, effect.Mesh.Bounds.Size * size)))
            {
                continue;
            }

            var turn = effect.FacesCamera
                ? camera.Owner.Rotation * Quaternion.Around(Vector3.Forward, effect.Spin * particle.Age * particle.Axis.Z)
                : Quaternion.Around(particle.Axis, effect.Spin * particle.Age);
            var pose = (Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn)) with { Translation = particle.Position };
            var (geometry, tint) = (DetailAt(effect.Mesh, distance * 2f), effect.ColorOverLife.Evaluate(particle.Progress));
            for (var slot = 0; slot < geometry.Sections.Length; slot++)
                layer.Add(new(geometry, slot, effect.Mesh.Materials[slot], tint, pose), distance, size / 2f);
        }
    }

    private void Add(Outline outline, Camera camera)
    {
        if (outline.Width <= 0f || outline.Color.A <= 0f)
            return;

        using var views = BorrowedList<MeshView>.Take();
        outline.Owner.CollectInChildren(views.Items);
        var start = Outlined.Count;
        Bounds? bounds = null;
        foreach (var view in views.Items)
        {
            if (!view.IsActiveAndEnabled || LayerFor(view.Owner.Layer, camera) != Main || !_frustum.Touches(view.Bounds))
                continue;

            AddSolidSlots(view, DetailAt(view.Mesh, DistanceTo(view.Bounds)), Outlined, withGlass: true);
            bounds = bounds?.Including(view.Bounds) ?? view.Bounds;
        }

        if (bounds is not null)
            _silhouettes.Add(new(outline, bounds.Value, start, Outlined.Count - start));
    }

    private void ChooseLamps()
    {
        _lamps.Clear();
        foreach (var lamp in graphics.Lamps)
        {
            var (bounds, intensity) = (lamp.Bounds, lamp.Intensity * (lamp.WaitsForDusk ? Daylight.Lamplight : 1f));
            if (intensity > 0f && _frustum.Touches(bounds.Grown(lamp.Reach)))
                _lamps.Add(new(lamp, bounds, intensity, lamp.IsRoom ? -1f / (1f + DistanceTo(bounds)) : DistanceTo(bounds)));
        }

        _lamps.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

        // An unlit room is a glaring fault and a missing street lamp is not, so rooms may go beyond the quality's share.
        while (_lamps.Count > (_lamps is [.., { Lamp.IsRoom: true }] ? MostLamps : _profile.Lamps))
            _lamps.RemoveAt(_lamps.Count - 1);
    }
}
