/*
 * Checks what the UI painter draws by sampling its triangles in software, with no graphics device.
 * A test builds a screen on the bench, and Ink or AlphaAt paints it and looks up the alpha that
 * the vertices and the atlas give at points. Ink adds this up over a fixed area, so expected
 * values are plain areas in pixels: a full square of side 100 is 10000. Other tests read the
 * vertices directly, for signs and particles, or count the memory a frame allocates.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Drawing;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Tests.Engine.Ui;

/// <summary>
/// Classes that share an xUnit collection do not run at the same time as each other.
/// </summary>
[Collection<MemoryMeasuring>]
public sealed class PaintingTests : UiBench
{
    /// <summary>
    /// Made on first use and then kept, so all paintings within a test share one atlas.
    /// </summary>
    private UiPainter Painter => field ??= new(Stage.World.Ui);

    /// <summary>
    /// Each point lies inside the part that should be filled. Clockwise starts at the top centre,
    /// so 0.125 is the wedge up to the top right corner, which holds (160, 190).
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightward, 0.25f, 110f, 190f)]
    [InlineData(FillDirection.Downward, 0.25f, 190f, 190f)]
    [InlineData(FillDirection.Clockwise, 0.125f, 160f, 190f)]
    [InlineData(FillDirection.Clockwise, 0.75f, 110f, 140f)]
    [InlineData(FillDirection.CounterClockwise, 0.5f, 110f, 140f)]
    public void A_fill_shows_its_share_on_its_side(FillDirection fill, float amount, float x, float y)
    {
        Add(Screen, At(100f, 100f, 100f, 100f), new Image { Fill = fill, FillAmount = amount });

        Assert.Equal(10000f * amount, Ink(), 30f);
        Assert.Equal(1f, AlphaAt(new(x + 0.3f, y + 0.6f)), 0.01f);
    }

    [Fact]
    public void Shapes_are_rounded_clipped_and_faded()
    {
        var group = new UiGroup();
        var window = Add(Screen, At(100f, 100f, 100f, 100f), new UiClip(), group);
        var disc = Add(window, At(0f, 0f, 100f, 100f), new Image { Radius = Image.Round });
        Assert.Equal(MathF.PI * 2500f, Ink(), 20f);

        (disc.AnchoredPosition, group.Alpha) = (new(50f, 0f), 0.5f);
        // Moved right by 50, the disc loses half to the clip, and the group's alpha halves the
        // rest, which leaves a quarter. Ink looks as far as x 260, so a half that escaped the clip
        // would be counted.
        Assert.Equal(MathF.PI * 2500f / 4f, Ink(), 20f);
    }

    [Fact]
    public void Glyphs_are_filled_with_their_holes_and_accents()
    {
        var label = new Label { Text = "O", FontSize = 80f, Alignment = Alignment.Center };
        Add(Screen, At(100f, 100f, 100f, 100f), label);
        var plain = Ink();
        // The middle of the O is its hole, and 26 above the middle is on its stroke.
        Assert.Equal((0f, 1f), (AlphaAt(new(150.3f, 150.6f)), AlphaAt(new(150.3f, 176.6f))));

        label.Text = "Ö";
        Assert.InRange(Ink() - plain, 80f, 250f);
    }

    [Fact]
    public void A_picture_is_made_when_first_drawn_and_shown_upright()
    {
        var made = 0;
        var sprite = new Sprite(() =>
        {
            made++;
            var picture = new Picture(200, 100);
            // Only the first half of the pixels is filled, which must come out as the upper half.
            picture.Pixels.AsSpan(0, picture.Pixels.Length / 2).Fill(255);
            return picture;
        });
        Add(Screen, At(100f, 100f, 100f, 100f), new Image { Sprite = sprite });
        Stage.Step();
        Assert.Equal(0, made);

        // The 200 by 100 picture keeps its shape inside the square, so it is drawn 100 by 50, and
        // the filled half covers 100 by 25 = 2500.
        Assert.Equal(2500f, Ink(), 1f);
        Assert.Equal((1f, 1), (AlphaAt(new(150.3f, 160.6f)), made));
    }

    [Fact]
    public void The_atlas_drops_old_sizes_instead_of_growing_for_ever()
    {
        Add(Screen, At(100f, 100f, 100f, 100f), new Image { Radius = Image.Round });
        var growing = Add(Screen, At(500f, 0f, 0f, 0f), new Image { Radius = Image.Round });

        // Each side needs a round shape of a new size, eighty in all. The height must stay
        // bounded, and the small disc must still be drawn right after old shapes have been
        // dropped.
        for (var side = 900; side < 980; side++)
        {
            growing.Size = new(side);
            Painter.PaintScreen();
        }

        Assert.InRange(Painter.Atlas.Height, 0, 8192);
        Assert.Equal(MathF.PI * 2500f, Ink(), 20f);
    }

    [Fact]
    public void A_screen_that_covers_the_window_hides_what_is_under_it_until_it_fades()
    {
        Add(Screen, At(100f, 100f, 100f, 100f), new Image());
        var cover = Stage.Root.AddChild("Cover").Add(new Canvas { SortOrder = 1, CoversScreen = true });
        var group = cover.Owner.Add(new UiGroup());
        // The cover's own image lies outside the area Ink measures, so an Ink of 0 means that the
        // square below was not painted.
        Add(cover.Rect, At(0f, 0f, 10f, 10f), new Image());

        Assert.Equal((cover, 1f, 0f), (Stage.World.Ui.Cover, Stage.World.Ui.CoverOpacity, Ink()));
        // Slightly faded is already not a cover: the square below has to show again, while the
        // opacity is still reported.
        group.Alpha = 0.99f;
        Assert.Equal((null, 0.99f), (Stage.World.Ui.Cover, Stage.World.Ui.CoverOpacity));
        Assert.Equal(10000f, Ink(), 1f);

        cover.Owner.SetActive(false);
        Assert.Equal(0f, Stage.World.Ui.CoverOpacity);
    }

    [Theory]
    [InlineData(CanvasSpace.World, 5f, 0f, true)]
    [InlineData(CanvasSpace.World, 5f, 180f, false)]
    [InlineData(CanvasSpace.WorldFacingCamera, 5f, 180f, true)]
    [InlineData(CanvasSpace.WorldFacingCamera, -5f, 0f, false)]
    public void Signs_are_drawn_in_front_of_the_camera_and_never_mirrored(CanvasSpace space, float z, float yaw, bool isDrawn)
    {
        var camera = Stage.Root.AddChild("Camera").Add(new Camera());
        var sign = Stage.Root.AddChild("Sign", new(0f, 0f, z), new(0f, yaw, 0f));
        // At this scale the image spans 0.1 to 0.6 in x. A mirrored sign would have negative
        // values and fail the range below.
        sign.LocalScale = new(0.01f);
        Add(sign.Add(new Canvas { Space = space }).Rect, At(10f, 0f, 50f, 50f), new Image());

        var vertices = Painter.PaintWorld(camera, LayerMask.All).ToArray();

        Assert.Equal(isDrawn, vertices.Length > 0);
        // This holds trivially when nothing is drawn, so the count above is what checks those
        // rows.
        Assert.All(vertices, vertex => Assert.InRange(vertex.Position.X, 0f, 0.7f));
    }

    [Fact]
    public void Particles_report_each_arrival_and_the_last_even_in_a_pause()
    {
        var particles = new UiParticles { Sprite = Icon.Coins, Count = 3, Target = Screen.Owner };
        var heard = "";
        particles.ParticleFinished += () => heard += "one ";
        particles.LastParticleFinished += () => heard += "last";
        Add(Screen, At(0f, 0f, 0f, 0f), particles);
        // Scaled time stands still from here on, so the particles can arrive only if they run on
        // unscaled time.
        Time.Scale = 0f;

        particles.Play();
        Stage.RunUntil("the first arrives", () => heard != "");
        Assert.All(Painter.PaintScreen().ToArray(), vertex => Assert.InRange(vertex.Position.X, 400f, 700f));
        Stage.Run(1f);

        Assert.Equal("one one one last", heard);
    }

    [Fact]
    public void An_emitters_copies_fall_from_where_it_is_and_run_out_even_in_a_pause()
    {
        var emitter = new UiEmitter { Sprite = Icon.Square, Burst = 20, Lifetime = 1f, Gravity = 800f, Spin = 360f };
        Add(Screen, At(300f, 400f, 0f, 0f), emitter);
        Time.Scale = 0f;

        emitter.Play();
        Stage.Run(0.5f);
        var vertices = Painter.PaintScreen().ToArray();
        Stage.Run(0.6f);

        Assert.NotEmpty(vertices);
        // After half a second at 800 the fall is 800 * 0.5 * 0.5 / 2 = 100, from y 400 to 300. The
        // margin of 20 leaves room for the size of the copies.
        Assert.All(vertices, vertex => Assert.InRange(Vector2.Distance(vertex.Position.XY, new(300f, 300f)), 0f, 20f));
        // 0.5 and 0.6 seconds together exceed the lifetime of 1.
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Laying_out_hitting_and_painting_an_unchanged_screen_allocates_nothing()
    {
        var column = Add(Screen, UiRect.Stretched(), new ColumnLayout(), new UiClip());
        for (var i = 0; i < 50; i++)
        {
            var row = Add(column, new(), new RowLayout(), new Image { Radius = 8f, Shadow = new(Color.Black, default, 4f) });
            Add(row, Sized(20f, 20f), new Image { Sprite = Icon.Star, Fill = FillDirection.Clockwise, FillAmount = 0.6f });
            Add(row, new(), new Label { Text = $"<b>Row</b> {i} <sprite name=\"Coins\">", Wraps = true, OutlineWidth = 1f });
        }

        // Made outside Frame so that the list itself is not counted.
        List<Graphic> hits = [];
        long Frame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Stage.Step();
            Stage.World.Ui.HitTest(new(10f, 710f), hits);
            Painter.PaintScreen();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The lowest of five frames is taken because early ones may still fill caches and grow
        // buffers; one frame without allocation is enough.
        Assert.Equal(0, Enumerable.Range(0, 5).Min(_ => Frame()));
    }

    /// <summary>The alpha of all pixels from (90, 90) to (260, 210), added up.</summary>
    private float Ink()
    {
        // Copied to an array because a lambda cannot capture a span.
        var triangles = Painter.PaintScreen().ToArray();
        // i counts row by row through 170 columns. The fractions of x and y differ slightly, which
        // keeps the points off diagonal edges between whole pixels.
        return Enumerable.Range(0, 170 * 120).Sum(i => Sample(triangles, new(90.501f + i % 170, 90.503f + i / 170)));
    }

    private float AlphaAt(Vector2 point) => Sample(Painter.PaintScreen(), point);

    /// <summary>
    /// Returns the alpha, 0 to 1, of the first triangle that contains the point, or 0 if none does.
    /// Overlapping triangles are not blended.
    /// </summary>
    private float Sample(ReadOnlySpan<UiVertex> triangles, Vector2 point)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (toB, toC) = (b.Position - a.Position, c.Position - a.Position);
            // The matrix takes (1, 0) to b and (0, 1) to c, so its inverse gives the point's
            // shares of those two corners. A triangle without area yields NaN, which fails the
            // test below and is skipped.
            Matrix3x2.Invert(new(toB.X, toB.Y, toC.X, toC.Y, a.Position.X, a.Position.Y), out var toShares);
            if (Vector2.Transform(point, toShares) is not { X: >= 0f, Y: >= 0f } shares || shares.X + shares.Y > 1f)
                continue;

            var weights = new Vector3(1f - shares.X - shares.Y, shares.X, shares.Y);
            var texel = a.Texel * weights.X + b.Texel * weights.Y + c.Texel * weights.Z;
            // The top byte of a colour is its alpha. Rounding the blend removes float error, and
            // dividing by 255 twice scales the product of tint and texel to 0 to 1.
            var tint = Vector3.Dot(weights, new(a.Color >> 24, b.Color >> 24, c.Color >> 24));
            return MathF.Round(tint) * (Painter.Atlas.Pixels[(int)texel.Y * Atlas.Width + (int)texel.X] >> 24) / (255f * 255f);
        }

        return 0f;
    }
}
