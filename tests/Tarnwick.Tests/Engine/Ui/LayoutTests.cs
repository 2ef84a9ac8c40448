/*
 * Checks where row, column and grid layouts put their children and how a panel fits its height to
 * them. Each test builds a small tree on the bench's screen, lets a step or LayOutNow arrange it,
 * and compares rects whose y runs upwards from the bottom.
 */
using Tarnwick.Engine.Ui;
using Tarnwick.Engine.Ui.Layout;

namespace Tarnwick.Tests.Engine.Ui;

public sealed class LayoutTests : UiBench
{
    [Fact]
    public void A_row_shares_spare_room_by_weight_among_the_children_that_count()
    {
        var row = Add(Screen, At(0f, 0f, 400f, 60f), new RowLayout { Padding = 10f, Spacing = 5f, Alignment = Alignment.Left });
        var icon = Add(row, Sized(70f, 20f));
        Add(row, Sized(50f, 50f)).Owner.SetActive(false);
        var backdrop = Add(row, UiRect.Stretched(), new LayoutItem { IsIgnored = true });
        var narrow = Add(row, new(), new LayoutItem { FlexibleWidth = 1f, FlexibleHeight = 1f });
        var wide = Add(row, new(), new LayoutItem { FlexibleWidth = 2f, Height = 10f });

        Stage.Step();

        // Padding leaves 380, and two gaps and the icon take 80 of it, so 300 are shared 1 to 2 as
        // 100 and 200. The inactive child gets neither room nor a gap, and the ignored one keeps
        // its own stretched rect.
        AssertAt(10f, 20f, 70f, 20f, icon.ScreenRect);
        AssertAt(85f, 10f, 100f, 40f, narrow.ScreenRect);
        AssertAt(190f, 25f, 200f, 10f, wide.ScreenRect);
        AssertAt(0f, 0f, 400f, 60f, backdrop.ScreenRect);
    }

    [Fact]
    public void A_panel_grows_around_text_that_wraps_beside_an_icon()
    {
        var label = new Label { Text = "Wash, dry and fold the whole basket before closing time.", Wraps = true };
        var panel = Add(Screen, At(0f, 0f, 200f, 0f), new ColumnLayout { Padding = 10f }, new ContentFit { Height = true });
        var row = Add(panel, new(), new RowLayout());
        var icon = Add(row, Sized(30f, 30f));
        var text = Add(row, new(), label);

        text.LayOutNow();
        Assert.Equal((30f, 150f), (icon.Size.X, MathF.Round(text.Size.X)));
        Assert.True(label.LineCount > 2 && !label.Overflows);
        Assert.Equal(20f + label.LineCount * 20f, panel.Size.Y);

        label.Text = "Done";
        text.LayOutNow();
        Assert.Equal(50f, panel.Size.Y);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top()
    {
        var layout = new GridLayout { CellSize = new(40f, 20f), Spacing = new(10f) };
        var grid = Add(Screen, At(0f, 0f, 140f, 0f), layout, new ContentFit { Height = true });
        var cells = Enumerable.Range(0, 5).Select(_ => Add(grid, new())).ToList();

        Stage.Step();

        // Three cells of 40 with two gaps of 10 fill the 140. Two rows make the grid 50 high,
        // which puts the first row at y 30 and the second at 0.
        AssertAt(100f, 30f, 40f, 20f, cells[2].ScreenRect);
        AssertAt(50f, 0f, 40f, 20f, cells[4].ScreenRect);
    }

    [Fact]
    public void A_child_may_be_shaken_in_its_place_but_a_reused_one_starts_in_line()
    {
        var column = Add(Screen, At(0f, 0f, 100f, 100f), new ColumnLayout());
        var child = Add(column, Sized(0f, 20f));
        Stage.Step();

        // An offset added from outside survives the next step, so layout does not put an unchanged
        // child back.
        child.Owner.LocalPosition += new Vector3(5f, 0f, 0f);
        Stage.Step();
        AssertAt(5f, 80f, 100f, 20f, child.ScreenRect);

        // Switching off and on makes the layout place the child anew, even though its position was
        // overwritten meanwhile.
        child.Owner.SetActive(false);
        child.Owner.SetActive(true);
        child.Owner.LocalPosition = Vector3.Zero;
        Stage.Step();
        AssertAt(0f, 80f, 100f, 20f, child.ScreenRect);
    }
}
