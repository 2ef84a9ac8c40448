using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Maths;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Pools;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>
/// A marker over its target while the target is on the screen, and otherwise an arrow held inside the screen's margins that
/// points the way. The edge arrow's object carries the edge image itself.
/// </summary>
public sealed partial class WaypointMarkerUI : Component
{
    private readonly List<WaypointPrefabRotation> _offScreenRotationPrefabs = [];
    // Room for every panel of the HUD from the start, so that the first arrow to leave the screen allocates nothing either.
    private readonly List<Rect> _panels = new(capacity: 32);
    private SceneObject? _onScreenGraphic;
    private SceneObject? _offScreenGraphic;
    private Routine? _farCheck;

    [Inject] private readonly IPrefabPool _pool;

    public required Image OnScreenImage { get; init; }

    /// <summary>On <see cref="OffScreenParent"/>, so that it turns and hides with it.</summary>
    public required Image OffScreenImage { get; init; }

    public required SceneObject OffScreenParent { get; init; }
    public required Label TitleText { get; init; }
    public required Label DistanceText { get; init; }

    /// <summary>
    /// What the edge arrow draws, with its distance, around the marker's centre, in the overlay's units; by default the
    /// marker's own rectangle. The arrow keeps it clear of the HUD's panels.
    /// </summary>
    public Rect? Footprint { get; init; }

    public WaypointWorldMarker? WorldMarker { get; private set; }
    public UiRect RectT => field ??= UiRect.Of(Owner);
    public UiGroup CanvasGroup => field ??= UiGroup.Of(Owner);
    public Camera? MainCam { get; private set; }
    public bool FarAway { get; private set; }
    public Vector3 TargetPos { get; private set; }
    public float Distance { get; private set; }
    public float DotProduct { get; private set; }
    public bool OutOfScreen { get; private set; }
    public Vector2 CachePosScreen { get; private set; }

    public IReadOnlyList<WaypointPrefabRotation> OffScreenRotationPrefabs => _offScreenRotationPrefabs;

    private WaypointMarkerProperties Properties => WorldMarker!.WaypointProperties;
    private UiRect Area => RectT.Parent ?? RectT;

    private Rect DrawnFootprint => Footprint ?? new(-RectT.LocalRect.Size / 2f, RectT.LocalRect.Size / 2f);

    public void SetMarker(WaypointWorldMarker marker)
    {
        WorldMarker = marker;
        UISetup();
        CheckRotationPrefabs();
    }

    /// <summary>Puts back any graphics spawned before, spawns those of the marker's templates, and hides everything.</summary>
    public void UISetup()
    {
        ReturnGraphics();
        (OnScreenImage.Enabled, OffScreenImage.Enabled) = (true, true);
        var properties = Properties;
        if (properties is { OnScreenGraphicsType: WAYPOINT_GRAPHICS_TYPE.prefab, OnScreenPrefab: { } onScreen })
            _onScreenGraphic = SpawnInside(onScreen, OnScreenImage);
        if (properties is { OffScreenGraphicsType: WAYPOINT_GRAPHICS_TYPE.prefab, OffScreenPrefab: { } offScreen })
            _offScreenGraphic = SpawnInside(offScreen, OffScreenImage);

        OnScreenImage.Owner.SetActive(false);
        OffScreenImage.Owner.SetActive(false);
        DistanceText.Owner.SetActive(false);
        TitleText.Owner.SetActive(false);
    }

    public void CameraChange(Camera cam) => MainCam = cam;

    protected override void OnEnabled()
    {
        if (Farrowmark.Instance is { } overlay)
            overlay.OnCameraChange += CameraChange;

        // Graphics go back to the pool whenever the marker is hidden, so a marker shown again needs them anew.
        if (WorldMarker is not null && _onScreenGraphic is null && _offScreenGraphic is null)
            UISetup();
        CheckRotationPrefabs();
    }

    protected override void OnDisabled()
    {
        if (Farrowmark.Instance is { } overlay)
            overlay.OnCameraChange -= CameraChange;

        // The check stops with the object, so the flag must not outlive it: a marker shown again starts near.
        _farCheck?.Stop();
        (_farCheck, FarAway) = (null, false);
        ReturnGraphics();
    }

    protected override void OnLateUpdate()
    {
        if (Farrowmark.CheckIfMissingOrNull(WorldMarker))
            return;

        var properties = Properties;
        if (!Farrowmark.CheckIfMissingOrNull(MainCam))
        {
            TargetPos = WorldMarker.Owner.Position + properties.PostionOffset;
            Distance = Vector3.Distance(TargetPos, MainCam.Owner.Position);
        }

        if (FarAway)
            return;

        CheckFar(properties);
        LayOut(properties);
    }

    private void CheckRotationPrefabs()
    {
        _offScreenRotationPrefabs.Clear();
        if (WorldMarker?.WaypointProperties.OffScreenGraphicsType == WAYPOINT_GRAPHICS_TYPE.prefab)
            OffScreenImage.Owner.CollectInChildren(_offScreenRotationPrefabs, includeInactive: true);
    }

    private SceneObject SpawnInside(Template template, Image image)
    {
        image.Enabled = false;
        return _pool.Spawn(template, image.Owner);
    }

    private void ReturnGraphics()
    {
        if (_onScreenGraphic is { } onScreen)
            _pool.Despawn(onScreen);
        if (_offScreenGraphic is { } offScreen)
            _pool.Despawn(offScreen);
        (_onScreenGraphic, _offScreenGraphic) = (null, null);
        _offScreenRotationPrefabs.Clear();
    }

    private void CheckFar(WaypointMarkerProperties properties)
    {
        if (properties.UnlimitedDistance)
            return;

        var band = Math.Clamp(properties.MaxDisFadingTime, 0.2f, 100f);
        if (FarCheck.Alpha(Distance, properties.MaxDistance, band) is { } alpha)
            CanvasGroup.Alpha = alpha;
        else
            GoFar();
    }

    private void GoFar()
    {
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
}
