/*
 * Keeps one compass marker in step with its world marker. Set supplies the world marker, and until
 * then each late update returns at once. After that, a frame measures the distance, lets CheckFar
 * fade the marker or declare it far, then has LayOut place and draw it. FarAway is the state
 * shared with the polling routine: while it is set, frames only keep Distance current, and the
 * routine reads that to clear the flag or to destroy this object when the world marker is gone.
 */
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>A marker that slides along the compass strip by its target's bearing, and goes when its target does.</summary>
public sealed class CompassWaypointUI : Component
{
    private Routine? _farCheck;

    public required Image Icon { get; init; }
    public required Label DistanceText { get; init; }

    public CompassWorldMarker? WorldMarker { get; private set; }
    public UiRect? ParentRect { get; private set; }

    /// <summary>The first strip of the compass, whose width is a quarter turn of bearing.</summary>
    public UiRect? Compass { get; private set; }

    public UiRect RectT => field ??= UiRect.Of(Owner);
    public UiGroup CanvasGroup => field ??= UiGroup.Of(Owner);
    public Camera? MainCam { get; private set; }
    public bool FarAway { get; private set; }

    /// <summary>The target's position as of the last frame: the distance is measured to it before it is brought up to date.</summary>
    public Vector3 TargetPos { get; private set; }

    public float Distance { get; private set; }

    /// <summary>The copy of the icon template, for a marker whose icon is one.</summary>
    public SceneObject? IconPrefab { get; private set; }

    /// <summary>
    /// Needs WorldMarker to be set; callers test it for null before they read this.
    /// </summary>
    private CompassProperties Properties => WorldMarker!.CompassProperties;

    /// <summary>Where a marker of its width stands for a bearing, held inside the parent.</summary>
    public static float Slide(float bearing, float stripWidth, float ownWidth, float parentWidth) =>
        MarkerScreen.Clamp(bearing / 90f * stripWidth, ownWidth - parentWidth / 2f, parentWidth / 2f - ownWidth);

    public void Set(CompassWorldMarker marker, UiRect parentRect, UiRect compass)
    {
        (WorldMarker, ParentRect, Compass) = (marker, parentRect, compass);
        // Seeds the position, since the first frame measures its distance to this value before
        // refreshing it.
        TargetPos = marker.Owner.Position;
    }

    public void CameraChange(Camera cam) => MainCam = cam;

    protected override void OnStart()
    {
        if (Farrowmark.Instance is { } overlay)
        {
            overlay.OnCameraChange += CameraChange;
            // The event reports only later changes, so the current camera is read here too.
            MainCam = overlay.MainCam;
        }

        if (WorldMarker is { CompassProperties: { Type: WAYPOINT_GRAPHICS_TYPE.prefab, IconPrefab: { } template } })
        {
            IconPrefab = template.Instantiate(Icon.Owner);
            // Only the image goes off. Its object stays active, because the copy sits inside it
            // and takes its rotation and offset.
            Icon.Enabled = false;
        }
    }

    /// <summary>
    /// The next late update then judges the distance afresh, and goes far again if need be.
    /// </summary>
    protected override void OnEnabled() => FarAway = false;

    protected override void OnDestroyed()
    {
        if (Farrowmark.Instance is { } overlay)
            overlay.OnCameraChange -= CameraChange;
    }

    protected override void OnLateUpdate()
    {
        if (WorldMarker is null)
            return;

        // Runs even while far, as the routine's test depends on a fresh Distance.
        if (!Farrowmark.CheckIfMissingOrNull(MainCam))
        {
            Distance = Vector3.Distance(TargetPos, MainCam.Owner.Position);
            TargetPos = WorldMarker.Owner.Position;
        }

        if (FarAway)
            return;

        CheckFar(Properties);
        LayOut(Properties);
    }

    // Back within reach the marker shows whole again; had it kept its alpha, one that had gone far would stay hidden.
    private void CheckFar(CompassProperties properties)
    {
        if (properties.UnlimitedDistance)
            return;

        // With a reach of 100 and a band of 20, a distance of 110 gives 0.5, 120 gives 0 and
        // anything beyond gives null, which means far.
        if (FarCheck.Alpha(Distance, properties.MaxDistance, properties.MaxDisFadingTime) is { } alpha)
        {
            CanvasGroup.Alpha = alpha;
            return;
        }

        (FarAway, CanvasGroup.Alpha) = (true, 0f);
        // Starts a routine only if none is still running, so a marker never has two polling at
        // once.
        if (_farCheck is not { IsFinished: false })
            _farCheck = StartRoutine(() => FarCheck.Until(IsNearAgainOrGone));
    }

    private bool IsNearAgainOrGone()
    {
        // LayOut makes the same check, but it is skipped while far.
        if (Farrowmark.CheckIfMissingOrNull(WorldMarker))
        {
            Owner.Destroy();
            return true;
        }

        if (Distance > Properties.MaxDistance + Properties.MaxDisFadingTime)
            return false;

        FarAway = false;
        return true;
    }

    private void LayOut(CompassProperties properties)
    {
        if (Farrowmark.CheckIfMissingOrNull(WorldMarker))
        {
            Owner.Destroy();
            return;
        }

        if (Farrowmark.CheckIfMissingOrNull(MainCam) || ParentRect is null || Compass is null)
            return;

        var camera = MainCam.Owner;
        var direction = (WorldMarker.Owner.Position - camera.Position).Normalized;
        // Flattening both vectors keeps camera pitch and height differences out of the bearing. A
        // target straight overhead gives 0.
        var bearing = Farrowmark.GetAngle(camera.Forward with { Y = 0f }, direction with { Y = 0f }, Vector3.Up);
        // With a strip of 400, a marker of 40 and a parent of 600, a bearing of 45 gives 200,
        // while 90 gives 400, held at 260.
        var x = Slide(bearing, Compass.Size.X, RectT.Size.X, ParentRect.Size.X);
        RectT.AnchoredPosition = new(x, RectT.AnchoredPosition.Y);

        DrawIcon(properties);
        WriteDistance(properties);

        // Replaces the alpha from CheckFar, but only short of MaxDistance, so the far fade
        // survives. With a close distance of 5 and smoothing of 2, alpha is 0 at 5, 0.5 at 6 and 1
        // at 7.
        if (properties.HideWhenCloseDistance > 0f && Distance < properties.MaxDistance)
        {
            CanvasGroup.Alpha = (Distance - properties.HideWhenCloseDistance)
                / Math.Clamp(properties.HideFadingSmoothing, 0.1f, 10f);
        }
    }

    private void DrawIcon(CompassProperties properties)
    {
        if (properties.Icon is { } sprite)
            Icon.Sprite = sprite;
        // A sprite is sized through its rectangle, a copy through its scale: an IconSize of 2
        // gives 70 units or a scale of 1.
        if (properties.Type == WAYPOINT_GRAPHICS_TYPE.sprite)
            Icon.Rect.SizeDelta = new(properties.IconSize * 35f);
        else if (IconPrefab is { } copy)
            copy.LocalScale = new(properties.IconSize * 0.5f);

        Icon.Color = properties.IconColor;
        Icon.Owner.LocalRotation = Quaternion.Around(Vector3.Forward, properties.Rotation);
        Icon.Owner.LocalPosition = new(properties.IconOffset, 0f);
    }

    private void WriteDistance(CompassProperties properties)
    {
        properties.FontPreset?.ApplyTo(DistanceText);
        DistanceText.Owner.SetActive(properties.ShowDistance);
        DistanceText.Color = properties.TextColor;
        if (properties.ShowDistance)
            MarkerScreen.Show(DistanceText, MarkerScreen.Distance(Distance));
        DistanceText.FontSize = properties.FontSize;
        DistanceText.Owner.LocalPosition = new(properties.TextOffset, 0f);
    }
}
