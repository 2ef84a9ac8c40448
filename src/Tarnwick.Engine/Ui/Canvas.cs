using Tarnwick.Engine.Scenes;

namespace Tarnwick.Engine.Ui;

public enum CanvasSpace
{
    /// <summary>Covers the window, over everything else.</summary>
    Screen,

    /// <summary>A flat sheet in the scene, read when looking along its forward axis. Its scale is metres per unit.</summary>
    World,

    /// <summary>A sheet in the scene that is always drawn turned to the camera.</summary>
    WorldFacingCamera,
}

/// <summary>
/// The top of a tree of interface objects. A canvas inside another keeps its place in the layout and the groups above it, but is
/// drawn in its own <see cref="SortOrder"/> and outside any clip.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The units that a screen canvas always shows; a window of another shape shows more along one axis.</summary>
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    public CanvasSpace Space { get; init; }

    /// <summary>Higher is drawn later and hit first. Of equals, the one enabled last is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Whether a screen canvas paints every pixel of the window. While it is not faded at all, what lies under it, the world and
    /// lower canvases, is not drawn: a loading screen would otherwise pay a whole frame's drawing for nothing.
    /// </summary>
    public bool CoversScreen { get; init; }

    /// <summary>How far away a canvas in the scene is still drawn, in metres.</summary>
    public float ViewDistance { get; init; } = float.PositiveInfinity;

    public UiRect Rect => field ??= UiRect.Of(Owner);

    /// <summary>Screen pixels per unit of a screen canvas.</summary>
    public float ScaleFactor => Owner.Scale.X;

    internal bool IsOutermost => Owner.Parent?.GetInParents<Canvas>() is null;

    internal void LayOut(UiSystem ui)
    {
        if (!IsOutermost)
            return;

        if (Space == CanvasSpace.Screen)
        {
            Rect.Pivot = new(0.5f);
            Rect.Size = ui.ScreenSize / ui.ScaleFactor;
            Owner.LocalScale = new Vector3(ui.ScaleFactor) / (Owner.Parent?.Scale ?? Vector3.One);
            Owner.SetPose(new(ui.ScreenSize / 2f, 0f), Quaternion.Identity);
        }

        Rect.LayOutTree();
    }

    protected override void OnEnabled()
    {
        World.Current.Ui.Add(this);
        LayOut(World.Current.Ui);
    }

    protected override void OnDisabled() => World.Current.Ui.Remove(this);
}
