using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>
/// An arrow that stands where its template puts it, usually the screen's centre, and turns there towards its target. With a
/// disable type it goes after its time, fading out and switching off or destroying its target.
/// </summary>
public sealed class CenterTrackMarkerUI : Component
{
    private static readonly Vector3 Towards = new(0f, 0f, 1f);

    private Routine? _farCheck;

    public required Image IconImage { get; init; }

    public CenterTrackWorldMarker? WorldMarker { get; private set; }
    public UiGroup CanvasGroup { get => field ??= UiGroup.Of(Owner); private set; }
    public bool FarAway { get; private set; }
    public Camera? MainCam { get; private set; }

    /// <summary>As of the last frame: the distance is measured to it before it is brought up to date.</summary>
    public Vector3 TargetPos { get; private set; }

    public float Distance { get; private set; }
    public bool Disabling { get; private set; }

    /// <summary>Seconds left before the arrow starts to go.</summary>
    public float DestroyTime { get; private set; }

    private CenterTrackMarkerProperties Properties => WorldMarker!.CenterTrackProperties;

    /// <summary>
    /// The way the arrow faces, from where it stands to the target's projected point. A target beside or behind the camera
    /// projects to no useful point, so then only its side is taken from the camera.
    /// </summary>
    public static Vector2 LookVector(Vector2 own, Vector2 projected, float ahead, bool isOnTheRight)
    {
        var across = own.X - projected.X;
        if (ahead < 0.1f)
            across = isOnTheRight ? -MathF.Abs(across) : MathF.Abs(across);
        return new(across, own.Y - projected.Y);
    }

    /// <summary>The turn about the screen's normal that points the arrow's up side along the look vector's reverse.</summary>
    public static Quaternion Turn(Vector2 look) =>
        WaypointMarkerUI.AboutNormal(Quaternion.Facing(new(look, 0f), Towards));

    public void SetMarker(CenterTrackWorldMarker marker)
    {
        WorldMarker = marker;
        CanvasGroup = UiGroup.Of(Owner);
        DestroyTime = marker.CenterTrackProperties.DestroyTime;
        TargetPos = marker.Owner.Position;
    }

    public void CameraChange(Camera cam) => MainCam = cam;

    protected override void OnStart()
    {
        if (Farrowmark.Instance is not { } overlay)
            return;

        overlay.OnCameraChange += CameraChange;
        MainCam ??= overlay.MainCam;
    }

    protected override void OnEnabled() => FarAway = false;

    protected override void OnDestroyed()
    {
        if (Farrowmark.Instance is { } overlay)
            overlay.OnCameraChange -= CameraChange;
    }

    protected override void OnLateUpdate()
    {
        if (Farrowmark.CheckIfMissingOrNull(WorldMarker))
        {
            Owner.Destroy();
            return;
        }

        var properties = Properties;
        if (properties.DisableType != DisableType.none)
        {
            if (Disabling)
                return;

            DestroyTime -= Time.Delta;
            if (DestroyTime <= 0f)
                StartRoutine(Expire);
        }

        if (Farrowmark.CheckIfMissingOrNull(MainCam))
            return;

        Distance = Vector3.Distance(TargetPos, MainCam.Owner.Position);
        TargetPos = WorldMarker.Owner.Position;
        if (FarAway)
            return;

        CheckFar(properties);
        LayOut(properties, MainCam);
    }

    // An arrow that has faded into the band stays as faint as it got until its target is back within reach.
    private void CheckFar(CenterTrackMarkerProperties properties)
    {
        if (properties.UnlimitedDistance)
            return;

        var (reach, band) = (properties.MaxDistance, Math.Clamp(properties.MaxDisFadingTime, 0.1f, 100f));
        if (FarCheck.Alpha(Distance, reach, band) is { } alpha)
        {
            if (Distance <= reach || CanvasGroup.Alpha > 0.2f)
                CanvasGroup.Alpha = alpha;
            return;
        }

        (FarAway, CanvasGroup.Alpha) = (true, 0f);
        if (_farCheck is not { IsFinished: false })
            _farCheck = StartRoutine(() => FarCheck.Until(IsNearAgain));
    }

    private bool IsNearAgain()
    {
        if (WorldMarker is null || Distance > Properties.MaxDistance + Properties.MaxDisFadingTime)
            return false;

        FarAway = false;
        return true;
    }

    private void LayOut(CenterTrackMarkerProperties properties, Camera camera)
    {
        if (properties.Icon is { } sprite && IconImage.Sprite != sprite)
            IconImage.Sprite = sprite;
        IconImage.Color = properties.IconColor;
        IconImage.Owner.LocalScale = new(properties.IconSize);
        IconImage.Owner.LocalRotation = Quaternion.Around(Vector3.Forward, properties.IconRotation);
        IconImage.Owner.LocalPosition = new(0f, properties.IconDistance * 100f, 0f);

        if (UiRect.Of(Owner).Parent is not { } area)
            return;

        var own = MarkerScreen.PointOf(area, Owner);
        var projected = MarkerScreen.Project(camera, area, TargetPos).XY;
        var eye = camera.Owner;
        var direction = (TargetPos - eye.Position).Flat.Normalized;
        var ahead = Vector3.Dot(direction, eye.Forward.Flat.Normalized);
        var look = LookVector(own, projected, ahead, Vector3.Dot(direction, eye.Right) > 0f);
        Owner.LocalRotation = Quaternion.Lerp(Owner.LocalRotation, Turn(look), MathF.Min(1f, Time.Delta * 50f));

        if (properties.FadeDistance_UI > 0f && ahead > 0f && Distance < properties.MaxDistance)
        {
            CanvasGroup.Alpha = (Vector2.Distance(projected, own) - properties.FadeDistance_UI)
                / Math.Clamp(properties.FadeSmoothing_UI, 0.1f, 1000f);
        }
    }

    private async Routine Expire()
    {
        Disabling = true;
        var properties = Properties;
        await Wait.Seconds(properties.DestroyTime);
        while (CanvasGroup.Alpha > 0.1f)
        {
            CanvasGroup.Alpha -= Time.Delta * 10f;
            await Wait.NextFrame();
        }

        if (!Farrowmark.CheckIfMissingOrNull(WorldMarker))
        {
            if (properties.DisableType == DisableType.Disable)
                WorldMarker.Owner.SetActive(false);
            else
                WorldMarker.Owner.Destroy();
        }

        Owner.Destroy();
    }
}
