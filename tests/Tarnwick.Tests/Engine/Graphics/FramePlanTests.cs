/*
 * Checks which draws a frame plan collects for a camera: opaque, transparent, overlay, shadow
 * casters, outlines and lamps. Tests place unit cubes along the line of sight, let Plan rebuild
 * the one FramePlan, and read its queues. Depths turns a queue into the Z positions of its items,
 * so the expected lists are simply the distances that were placed. Since the plan object is
 * reused, Plan has to be called after a change and before _plan is read.
 */
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Graphics.Drawing;
using Tarnwick.Engine.Graphics.Lighting;
using Tarnwick.Engine.Graphics.Meshes;
using Tarnwick.Engine.Graphics.Particles;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Graphics;

[Collection<MemoryMeasuring>]
public sealed class FramePlanTests : IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    private readonly Stage _stage = new();
    private readonly Camera _camera;
    private readonly FramePlan _plan;

    public FramePlanTests()
    {
        _camera = _stage.Root.AddChild("Camera").Add(new Camera());
        _plan = new(_stage.World.Graphics);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Only_what_is_on_and_in_view_is_drawn_and_only_what_shadows_the_view_casts()
    {
        // The sun shines forward: the shadow of a thing just behind the camera reaches into view, and one further back does not.
        var moved = Place(-0.8f);
        Place(-3f);
        Place(4f).Enabled = false;
        Place(5f);
        Place(6f).Owner.DestroyNow();
        Assert.Equal([5f], Depths(Plan().Main.Opaque));
        // Sorted, because the order of casters is not part of what is checked. The cube at -0.8 is
        // out of view yet casts, and the one at -3 does neither.
        Assert.Equal([-0.8f, 5f], Depths(_plan.Shadows.Casters).Order());

        // The same cube, now in view, has to appear among the drawn ones, while switching shadows
        // off empties the casters.
        moved.Owner.Position = Vector3.Forward * 3f;
        _stage.World.Graphics.Shadows = ShadowQuality.Off;
        Assert.Equal([3f, 5f], Depths(Plan().Main.Opaque));
        Assert.Empty(Depths(_plan.Shadows.Casters));
    }

    [Fact]
    public void A_still_view_redraws_its_shadows_every_other_frame_and_a_moving_one_every_frame()
    {
        Place(5f);
        List<(bool, int)> still = [], moving = [];
        for (var frame = 0; frame < 4; frame++)
        {
            _stage.Step();
            // The tuple is evaluated from left to right, so the plan is rebuilt before its casters
            // are counted. On a frame without a redraw none are collected.
            still.Add((Plan().Shadows.IsRedrawn, _plan.Shadows.Casters.Count));
        }

        for (var frame = 0; frame < 3; frame++)
        {
            _stage.Step();
            // Moved before planning, so the plan sees a new view each time. Frame for frame,
            // alternation alone would have skipped the second of these three.
            _camera.Owner.Position += Vector3.Right * 0.5f;
            moving.Add((Plan().Shadows.IsRedrawn, _plan.Shadows.Casters.Count));
        }

        Assert.Equal([(true, 1), (false, 0), (true, 1), (false, 0)], still);
        Assert.Equal([(true, 1), (true, 1), (true, 1)], moving);
    }

    [Fact]
    public void See_through_things_are_drawn_from_the_back_and_cast_no_shadow()
    {
        // Placed at 3, 7 and 5, so that neither the order of placing nor its reverse gives the
        // expected 7, 5, 3.
        Place(3f).Material = Material.Glass;
        // A half transparent tint is enough to make the default material count as see-through.
        Place(7f).Tint = Color.White.WithAlpha(0.5f);
        Place(5f).Material = Material.Glass;

        Assert.Equal([7f, 5f, 3f], Depths(Plan().Main.Transparent));
        Assert.Empty(Depths(_plan.Shadows.Casters));
    }

    [Fact]
    public void The_carried_layer_is_drawn_over_the_world_while_the_camera_shows_it()
    {
        Place(3f).Owner.Layer = 7;
        _camera.OverlayLayers = LayerMask.Of(7);
        Assert.Equal((true, false), (Plan().Main.IsEmpty, _plan.Overlay.IsEmpty));

        // OverlayLayers still names layer 7, but a layer the camera does not show is left out of
        // the overlay too.
        _camera.Layers = ~LayerMask.Of(7);
        Assert.Equal((true, true), (Plan().Main.IsEmpty, _plan.Overlay.IsEmpty));
    }

    [Theory]
    [InlineData(GraphicsQuality.Low, false)]
    [InlineData(GraphicsQuality.High, true)]
    public void Quality_decides_how_far_detail_is_kept(GraphicsQuality quality, bool isFine)
    {
        Place(7f);
        _stage.World.Graphics.Quality = quality;
        // The same distance of 7 keeps the fine geometry at high quality and falls back to the
        // coarse one at low.
        Assert.Same(isFine ? Cube.Fine : Cube.Coarse, Plan().Main.Opaque[0].Geometry);
    }

    [Fact]
    public void A_preview_material_covers_every_slot_but_the_ground_shadow_which_is_not_outlined_either()
    {
        var view = Place(3f);
        // Three slots: a plain cube, a chrome one and the ground shadow. The single preview
        // material must cover both cubes, the shadow keeps its decal, and the outline therefore
        // has two parts.
        view.Mesh = new MeshBuilder().Add(Cube).Add(Cube, materials: [Material.Chrome]).GroundShadow(Vector2.One).Build();
        view.Materials = [Material.Glowing];
        view.Owner.Add(new Outline());

        Assert.Equal([Material.Glowing, Material.Glowing], Items(Plan().Main.Opaque).Select(item => item.Material));
        Assert.Same(Material.Decal, _plan.Main.Transparent[0].Material);
        Assert.Equal(2, Assert.Single(_plan.Silhouettes).Count);
    }

    [Theory]
    [InlineData(2f, Shading.Shadowed | Shading.Uneven)]
    [InlineData(3f, Shading.Shadowed)]
    [InlineData(9f, Shading.Plain)]
    public void A_room_spares_the_costly_shading_except_in_its_doorway_and_where_the_sun_slants_in(float z, Shading expected)
    {
        _stage.Root.AddChild("Sun", euler: new(45f, 0f, 0f)).Add(new Daylight());
        // Centred at 7 and 10 deep, the room spans Z 2 to 12. A cube at 2 straddles the edge and
        // at 3 is inside but near it. At 45 degrees sunlight advances as far as it drops, so in a
        // room 3 high it cannot reach the cube at 9.
        _stage.Root.AddChild("Room", new(0f, 1f, 7f)).Add(Lamp.Room(new(10f, 3f, 10f)));
        Place(z);

        Assert.Equal(expected, Plan().Main.Opaque[0].Shading);
    }

    [Fact]
    public void Street_lamps_wait_for_dusk_and_never_crowd_out_a_room()
    {
        var daylight = _stage.Root.AddChild("Sun").Add(new Daylight());
        for (var i = 0; i < 20; i++)
            _stage.Root.AddChild("Lamp", Vector3.Forward * i).Add(Lamp.Street(3f));
        // Added last and farthest away, so being first in the final list cannot come from order or
        // distance.
        _stage.Root.AddChild("Room", Vector3.Forward * 50f).Add(Lamp.Room(Vector3.One));
        // By day only the room's lamp shines.
        Assert.Equal(1, Plan().Lamps.Shining.Length);

        daylight.Dusk = 1f;
        Assert.Equal(LampPlan.Capacity, Plan().Lamps.Shining.Length);
        Assert.True(_plan.Lamps.Shining[0].IsRoom);
    }

    [Fact]
    public void The_shadow_map_follows_the_viewer_in_whole_texels()
    {
        var before = Texels();
        // An uneven move and turn, so that landing on whole texels would be no accident.
        _camera.Owner.SetPose(new(0.737f, 0.1f, 1.291f), Quaternion.FromEuler(5f, 33f, 0f));
        var shift = Texels() - before;

        // Without this a map that did not move at all would pass the check below.
        Assert.True(shift.Length() > 1f);
        Assert.InRange(Vector2.Distance(shift, Vector2.Round(shift)), 0f, 0.01f);

        // The translation is where the world's origin falls in the map. Clip space is 2 wide, so
        // half the map size converts it to texels, and a shift in whole texels keeps shadow edges
        // from crawling as the viewer moves.
        Vector2 Texels() => Plan().Shadows.WorldToClip.Translation.XY * _plan.Shadows.MapSize / 2f;
    }

    [Fact]
    public void Merged_scenery_is_one_draw_in_the_same_place()
    {
        _stage.Root.AddChild("Street", new(0f, 0f, 8f), new(0f, 90f, 0f));
        // Has to be read before the cubes are placed, since they are added to the root as well and
        // would become the last child.
        var street = _stage.Root.Children[^1];
        Place(7f).Owner.SetParent(street);
        Place(9f).Owner.SetParent(street);

        street.MergeMeshes();

        var merged = Assert.Single(street.GetAllInChildren<MeshView>());
        Assert.Equal(1, Plan().Main.Opaque.Count);
        // The farther cube is centred at 9 and reaches 9.5. Ignoring the street's quarter turn
        // would lay the cubes out along X instead.
        Assert.InRange(Vector3.Distance(merged.Bounds.Max, new(0.5f, 0.5f, 9.5f)), 0f, 1e-3f);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var owner = Place(3f).Owner;
        owner.Add(new Outline());
        owner.Add(Lamp.Room(new(5f)));
        owner.Add(new ParticleEmitter(new() { Loops = true, Rate = 30f })).Play();
        // Two seconds of warm-up let particles, queues and other buffers reach their working size
        // before counting.
        Frames(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                _stage.Step();
                Plan();
            }
        }
    }

    /// <summary>
    /// Items are fetched lazily, so the sequence has to be used up before the plan is made again.
    /// </summary>
    private static IEnumerable<DrawItem> Items(DrawQueue queue) => Enumerable.Range(0, queue.Count).Select(i => queue[i]);

    private static float[] Depths(DrawQueue queue) => [.. Items(queue).Select(item => item.LocalToWorld.Translation.Z)];

    private MeshView Place(float z) => _stage.Root.AddChild("Cube", Vector3.Forward * z).Add(new MeshView(Cube));

    private FramePlan Plan()
    {
        _plan.Make(_camera);
        return _plan;
    }
}
