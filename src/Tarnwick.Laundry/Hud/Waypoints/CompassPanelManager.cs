using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>
/// One compass style: a strip that slides with the camera's heading, drawn twice side by side so that it never runs out, and
/// the markers on it.
/// </summary>
public sealed class CompassPanelManager : Component
{
    [Inject] private readonly Container _container;

    /// <summary>Slides the strip the other way.</summary>
    public bool Reverse { get; init; }

    public required Template<CompassWaypointUI> UiPrefab { get; init; }
    public required UiRect CompassMarkerParent { get; init; }
    public required UiRect Compass1 { get; init; }
    public required UiRect Compass2 { get; init; }

    public Camera? MainCam { get; private set; }

    /// <summary>Where the strips stand for a heading: a strip's width per turn, the second one beside the first.</summary>
    public static (float Compass1, float Compass2) StripPositions(float yaw, float width1, float width2, bool reverse)
    {
        var angle = Farrowmark.RemapValue(yaw % 360f, 0f, 360f, -180f, 180f);
        var (shift, sign) = (angle / 360f * width1, reverse ? -1f : 1f);
        return (sign * shift, sign * (shift + (angle <= 0f ? width2 : -width2)));
    }

    public CompassWaypointUI CreateUI(CompassWorldMarker marker)
    {
        var ui = _container.Instantiate(UiPrefab, CompassMarkerParent.Owner);
        ui.Set(marker, CompassMarkerParent, Compass1);
        return ui;
    }

    public void CameraChange(Camera cam) => MainCam = cam;

    protected override void OnEnabled()
    {
        if (Farrowmark.Instance is not { } overlay)
            return;

        overlay.OnCameraChange += CameraChange;
        if (Farrowmark.CheckIfMissingOrNull(MainCam))
            MainCam = overlay.MainCam;
    }

    protected override void OnDisabled()
    {
        if (Farrowmark.Instance is { } overlay)
            overlay.OnCameraChange -= CameraChange;
    }

    protected override void OnLateUpdate()
    {
        if (Farrowmark.CheckIfMissingOrNull(MainCam))
            MainCam = Farrowmark.Instance?.MainCam;
        if (Farrowmark.CheckIfMissingOrNull(MainCam))
            return;

        var (first, second) = StripPositions(MainCam.Owner.Euler.Y, Compass1.Size.X, Compass2.Size.X, Reverse);
        Compass1.AnchoredPosition = new(first, 0f);
        Compass2.AnchoredPosition = new(second, 0f);
    }
}
