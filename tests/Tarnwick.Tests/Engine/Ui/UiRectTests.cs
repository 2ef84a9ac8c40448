/*
 * Checks how rectangles are placed on screen, moved through their scene object, copied from a
 * template and found under a point. Each test hangs its parts under the bench's Screen and reads
 * the result in window pixels, while sizes and offsets are given in canvas units.
 */
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Tests.Engine.Ui;

public sealed class UiRectTests : UiBench
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 600 gives 0.8 and 0.83,
    /// so 0.8, and 3440 by 1440 gives 2.69 and 2, so 2.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1024, 600, 0.8f)]
    [InlineData(3440, 1440, 2f)]
    public void Anchored_rectangles_follow_the_window(int width, int height, float scale)
    {
        var corner = Add(Screen, UiRect.Pinned(Vector2.One, new(100f, 50f), new(-10f)));
        var sheet = Add(Screen, UiRect.Stretched(margin: 10f));

        Resize(width, height);

        AssertAt(width - 110f * scale, height - 60f * scale, 100f * scale, 50f * scale, corner.ScreenRect);
        AssertAt(10f * scale, 10f * scale, width - 20f * scale, height - 20f * scale, sheet.ScreenRect);
    }

    [Fact]
    public void Moving_the_object_moves_the_rectangle_for_good()
    {
        Resize(2560, 1440);
        var rect = Add(Screen, At(0f, 0f, 10f, 10f));

        // At 2560 by 1440 the scale is 2, so pixel position (200, 100) becomes anchored position
        // (100, 50), which must survive the later resize.
        rect.Owner.Position = new(200f, 100f, 0f);
        Stage.Step(2);
        Assert.Equal(new(100f, 50f), rect.AnchoredPosition);

        Resize(1280, 720);
        AssertAt(100f, 50f, 10f, 10f, rect.ScreenRect);
    }

    [Fact]
    public void A_fresh_copy_and_its_hidden_markers_are_in_place_at_once()
    {
        var window = new Template("Window", root =>
        {
            root.Add(UiRect.Stretched());
            root.AddChild("Marker").Add(UiRect.Pinned(Vector2.One, Vector2.Zero)).Owner.SetActive(false);
        });

        var copy = Stage.Container.Instantiate(window, Screen.Owner);

        Assert.Equal(new(1280f, 720f, 0f), copy.Children[0].Position);
    }

    [Fact]
    public void Hits_come_topmost_first_and_honour_groups_clips_and_turns()
    {
        var overlay = Add(Screen, At(0f, 0f, 20f, 20f), new Canvas { SortOrder = 1 }, new Image());
        var group = new UiGroup { Alpha = 0f };
        var back = Add(Screen, At(0f, 0f, 100f, 100f), new Image(), new UiClip(), group);
        var front = Add(back, At(0f, 0f, 200f, 50f), new Image(), new Label());

        Assert.Equal([overlay, front, back], HitsAt(10f, 10f));
        // The point lies inside front, which is 200 wide, but outside the 100 wide clip of its
        // parent.
        Assert.Empty(HitsAt(150f, 10f));

        // Front turns about its lower left corner. Point (90, 10) falls at about (71, -57) in its
        // own axes and misses, while (60, 80) falls at about (99, 14) and hits.
        front.Owner.LocalEuler = new(0f, 0f, 45f);
        Assert.Equal([back], HitsAt(90f, 10f));
        Assert.Equal([front, back], HitsAt(60f, 80f));

        group.BlocksPointer = false;
        Assert.Equal([overlay], HitsAt(10f, 12f));

        overlay.Owner.LocalScale = Vector3.Zero;
        Assert.Empty(HitsAt(0f, 0f));
    }

    private List<UiRect> HitsAt(float x, float y)
    {
        List<Graphic> hits = [];
        Stage.World.Ui.HitTest(new(x, y), hits);
        return hits.ConvertAll(hit => hit.Rect);
    }
}
