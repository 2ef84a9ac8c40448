/*
 * Turns the scene held by the graphics system into sorted lists of draw items for one camera and
 * one frame. Make is the way in: it fixes the eye, the frustum, the sun, the shadow square and the
 * lamps, and the private methods then read these as shared state while they add mesh views,
 * particles and outlines. Mesh views and particles end in Main or Overlay, shadow casters in
 * Shadows.Casters, and outlined shapes in Outlined. The queues are cleared and filled again by the
 * next Make, so what they hold serves one frame only.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;

namespace Tarnwick.Engine.Graphics.Drawing;

/// <summary>An outline, and the run of <see cref="FramePlan.Outlined"/> that it goes around.</summary>
public readonly record struct Silhouette(Outline Outline, int Start, int Count);

/// <summary>Works out what one frame shows, in what detail and in what order, so that a renderer only has to draw it.</summary>
public sealed class FramePlan(GraphicsSystem graphics)
{
    private static readonly Vector3 DefaultSunlight = new Vector3(0.4f, -0.75f, 0.5f).Normalized;

    // Nothing that catches a shadow lies lower than this.
    private const float LowestGround = -1f;

    private readonly Daylight _defaultDaylight = new();
    private readonly Frustum _frustum = new();
    private readonly List<Silhouette> _silhouettes = [];

    public Vector3 Eye { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The direction in which the sun shines.</summary>
    public Vector3 Sunlight { get; private set; }

    public Daylight Daylight => graphics.Daylight ?? _defaultDaylight;
    public DrawLayer Main { get; } = new();

    /// <summary>What the camera's <see cref="Camera.OverlayLayers"/> hold.</summary>
    public DrawLayer Overlay { get; } = new();

    public ShadowPlan Shadows { get; } = new();
    public LampPlan Lamps { get; } = new();
    public IReadOnlyList<Silhouette> Silhouettes => _silhouettes;
    public DrawQueue Outlined { get; } = new();

    private QualityProfile Profile => QualityProfile.Of(graphics.Quality);

    public void Make(Camera camera)
    {
        (Eye, WorldToClip) = (camera.Owner.Position, camera.View * camera.Projection);
        // The default daylight is made here without an object to take a direction from, so the
        // fallback is a constant instead.
        Sunlight = graphics.Daylight?.Owner.Forward ?? DefaultSunlight;
        _frustum.Set(WorldToClip);
        // With shadows off the map size is 0, so Covers fails for every box: nothing casts and
        // nothing is marked as shadowed.
        var shadows = Daylight.SunIntensity > 0f ? graphics.Shadows : ShadowQuality.Off;
        // Aim also empties the casters, so it must come before the views are added.
        Shadows.Aim(shadows, Sunlight, camera.Owner, Profile.ShadowRadius, Time.FrameCount);
        Lamps.Choose(graphics.Lamps, Daylight.Lamplight, _frustum, Eye, Profile.Lamps);

        Main.Clear();
        Overlay.Clear();
        foreach (var view in graphics.Views.Items)
            AddView(view, camera);
        foreach (var emitter in graphics.Emitters)
            AddParticles(emitter, camera);
        // Particles and views share these queues, so sorting waits until both are in.
        Main.Sort();
        Overlay.Sort();

        Outlined.Clear();
        _silhouettes.Clear();
        foreach (var outline in graphics.Outlines)
            AddSilhouette(outline, camera);
    }

    /// <summary>
    /// Adds with equal keys, to queues that are not sorted here. Unlike DrawLayer.Add, the queue
    /// itself does not drop empty sections, so that is done here.
    /// </summary>
    private static void AddShape(MeshView view, Geometry geometry, DrawQueue queue, bool withGlass)
    {
        for (var slot = 0; slot < geometry.Sections.Length; slot++)
        {
            var item = new DrawItem(geometry, slot, view.MaterialAt(slot), view.Tint, view.Owner.LocalToWorld);
            if (geometry.Sections[slot].Count > 0 && !item.Material.IsDecal && (withGlass || !item.IsTransparent))
                queue.Add(item, 0f);
        }
    }

    /// <summary>
    /// Null when the camera leaves the layer out, even if it is among the overlay layers.
    /// </summary>
    private DrawLayer? LayerFor(int layer, Camera camera) =>
        !camera.Layers.Contains(layer) ? null : camera.OverlayLayers.Contains(layer) ? Overlay : Main;

    private float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, bounds.ClosestPoint(Eye));

    /// <summary>
    /// At a smallest size of 0.005, a box 100 metres away needs a diagonal of more than 0.5 metres.
    /// </summary>
    private bool IsSeen(Bounds bounds) =>
        _frustum.Touches(bounds) && bounds.Size.Length() > DistanceTo(bounds) * Profile.SmallestSize;

    private Geometry DetailAt(Mesh mesh, float distance) => distance < Profile.DetailDistance ? mesh.Fine : mesh.Coarse;

    private void AddView(MeshView view, Camera camera)
    {
        if (LayerFor(view.Owner.Layer, camera) is not { } layer)
            return;

        var bounds = view.Bounds;
        var isShadowed = Shadows.Covers(bounds) && !Lamps.IsRoofed(bounds, Sunlight);
        // Comes before the test for being seen, because a thing outside the view can still throw
        // its shadow into it.
        if (isShadowed && layer == Main && CastsIntoView(view, bounds))
            AddShape(view, view.Mesh.Coarse, Shadows.Casters, withGlass: false);
        if (!IsSeen(bounds))
            return;

        var (geometry, light) = (DetailAt(view.Mesh, DistanceTo(bounds)), Lamps.LightOn(bounds, isShadowed));
        for (var slot = 0; slot < geometry.Sections.Length; slot++)
            layer.Add(new(geometry, slot, view.MaterialAt(slot), view.Tint, view.Owner.LocalToWorld, light), bounds, Eye);
    }

    /// <summary>
    /// Whether a thing goes into the shadow map. One whose shadow falls wholly outside the view would cost the map its
    /// triangles for nothing, so the test is on the box that holds the thing and all of its shadow, down to below the ground.
    /// </summary>
    private bool CastsIntoView(MeshView view, Bounds bounds)
    {
        // When the map of the last frame serves again, casters would go unused.
        if (!Shadows.IsRedrawn || !view.CastsShadows || bounds.Size.Length() <= Shadows.SmallestCaster)
            return false;

        // How far along the sunlight the shadow runs from the top of the box to the lowest ground:
        // from 3 metres up with a sunlight Y of -0.8, 4 / 0.8 = 5 metres. The floor of 0.05 avoids
        // dividing by zero or less when the sun is level or below the horizon, and the cap is the
        // width of the shadow map.
        var length = MathF.Min((bounds.Max.Y - LowestGround) / MathF.Max(-Sunlight.Y, 0.05f), 2f * Profile.ShadowRadius);
        return _frustum.Touches(new Bounds(bounds.Min + Sunlight * length, bounds.Max + Sunlight * length).Including(bounds));
    }

    private void AddParticles(ParticleEmitter emitter, Camera camera)
    {
        if (LayerFor(emitter.Owner.Layer, camera) is not { } layer)
            return;

        var (effect, mesh) = (emitter.Effect, emitter.Effect.Mesh);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var size = particle.Size * effect.SizeOverLife.Evaluate(particle.Progress);
            var bounds = Bounds.Around(particle.Position, mesh.Bounds.Size * size);
            if (DistanceTo(bounds) > Profile.ParticleDistance || !IsSeen(bounds))
                continue;

            // The angle comes from the age alone, so no turn has to be stored between frames. For
            // particles that face the camera, the Z of the axis sets the speed and sense of the
            // roll.
            var turn = effect.FacesCamera
                ? camera.Owner.Rotation * Quaternion.Around(Vector3.Forward, effect.Spin * particle.Age * particle.Axis.Z)
                : Quaternion.Around(particle.Axis, effect.Spin * particle.Age);
            var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
            // Set after scaling and turning, so that neither moves the particle from its place.
            pose.Translation = particle.Position;
            // Stretching the distance makes particles lose detail sooner than views: a detail
            // distance of 9 metres becomes 6.
            var (geometry, light) = (DetailAt(mesh, DistanceTo(bounds) * 1.5f), Lamps.LightOn(bounds, isShadowed: false));
            var tint = effect.ColorOverLife.Evaluate(particle.Progress);
            for (var slot = 0; slot < geometry.Sections.Length; slot++)
                layer.Add(new(geometry, slot, mesh.Materials[slot], tint, pose, light), bounds, Eye);
        }
    }

    private void AddSilhouette(Outline outline, Camera camera)
    {
        if (outline.Width <= 0f || outline.Color.A <= 0f)
            return;

        using var views = BorrowedList<MeshView>.Take();
        outline.Owner.CollectInChildren(views.Items);
        // Marks where this outline's run begins: with 5 items already queued and 3 added, it is
        // Start 5, Count 3. Sorting Outlined afterwards could mix the runs.
        var start = Outlined.Count;
        foreach (var view in views.Items)
        {
            // A layer the camera skips gives null, which differs from Main, so this drops both
            // hidden and overlay views.
            if (view.IsActiveAndEnabled && LayerFor(view.Owner.Layer, camera) == Main && IsSeen(view.Bounds))
                AddShape(view, DetailAt(view.Mesh, DistanceTo(view.Bounds)), Outlined, withGlass: true);
        }

        _silhouettes.Add(new(outline, start, Outlined.Count - start));
    }
}
