/*
 * Walks a canvas's objects depth first and lists the enabled graphics with the alpha, pointer
 * state and clip they inherit. The public Collect folds in the groups above the canvas; the
 * private one then carries the values down, and each level can only narrow the clip. An object's
 * graphics are added before its children's, so the list runs from back to front.
 */
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui;

/// <summary>An enabled graphic, with what the groups and clips above it make of it.</summary>
internal readonly record struct ShownGraphic(Graphic Graphic, float Alpha, bool BlocksPointer, Rect Clip)
{
    public static readonly Rect Unclipped = new(new(-1e9f), new(1e9f));

    /// <summary>Appends a canvas's graphics in drawing order; their clips are in the space that the matrix leads to.</summary>
    public static void Collect(Canvas canvas, in Matrix4x4 fromWorld, List<ShownGraphic> shown)
    {
        var (alpha, blocksPointer) = (1f, true);
        // Starts at the parent because the walk reads the canvas's own group itself. Only groups
        // count from above, not clips.
        for (var above = canvas.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { Enabled: true } group)
                (alpha, blocksPointer) = (alpha * group.Alpha, blocksPointer && group.BlocksPointer);
        }

        Collect(canvas.Owner, alpha, blocksPointer, Unclipped, fromWorld, shown);
    }

    private static void Collect(
        SceneObject node, float alpha, bool blocksPointer, Rect clip, in Matrix4x4 fromWorld, List<ShownGraphic> shown)
    {
        if (node.Get<UiGroup>() is { Enabled: true } group)
            (alpha, blocksPointer) = (alpha * group.Alpha, blocksPointer && group.BlocksPointer);
        // A transparent branch is still walked while it blocks the pointer, since its graphics may
        // have to catch it.
        if (alpha <= 0f && !blocksPointer)
            return;

        // A clip narrows what the children get; graphics on the same object keep the outer clip.
        var innerClip = clip;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                shown.Add(new(graphic, alpha, blocksPointer, clip));
            else if (node.Components[i] is UiClip { Enabled: true } own)
                innerClip = clip.Intersection(own.Area.Transformed((node.LocalToWorld * fromWorld).Planar));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            // A nested canvas is passed over with everything below it.
            if (node.Children[i] is { IsActive: true } child && child.Get<Canvas>() is null)
                Collect(child, alpha, blocksPointer, innerClip, fromWorld, shown);
        }
    }
}
