/*
 * Gives interface tests a stage with a root canvas, helpers that hang rectangles under it, and a
 * check of where they land. A test builds its tree with Add, calls Resize for another window size,
 * then passes a ScreenRect to AssertAt. The stage belongs to one test and is disposed with it.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Engine.Ui;

/// <summary>A stage with one screen canvas, 1280 by 720 until a test resizes the window.</summary>
public abstract class UiBench : IDisposable
{
    protected UiBench() => Screen = Stage.Root.AddChild("Screen").Add(new Canvas()).Rect;

    protected Stage Stage { get; } = new();
    protected UiRect Screen { get; }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static UiRect Add(UiRect parent, UiRect rect, params Component[] components)
    {
        var owner = parent.Owner.AddChild("Part");
        owner.Add(rect);
        foreach (var component in components)
            owner.Add(component);
        return rect;
    }

    /// <summary>A rectangle measured from its parent's lower left corner.</summary>
    protected static UiRect At(float x, float y, float width, float height) =>
        UiRect.Pinned(Vector2.Zero, new(width, height), new(x, y));

    protected static UiRect Sized(float width, float height) => new() { Size = new(width, height) };

    /// <summary>
    /// The distances of both corners are summed and must stay under 0.02, which leaves room for
    /// float rounding after scaling.
    /// </summary>
    protected static void AssertAt(float x, float y, float width, float height, Rect actual)
    {
        var expected = Rect.At(x, y, width, height);
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.02f,
            $"Expected {expected.Min} to {expected.Max}, found {actual.Min} to {actual.Max}.");
    }

    /// <summary>
    /// The step lets the stage take up the new resolution before a test reads a rectangle.
    /// </summary>
    protected void Resize(int width, int height)
    {
        Stage.World.Platform.Display.Resolution = new(width, height);
        Stage.Step();
    }
}
