using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>Lists the screen markers and centre arrows of the world, and makes their counterparts on the overlay.</summary>
public sealed class WaypointPanelManager : Component
{
    private readonly List<WaypointWorldMarker> _allMarkers = [];
    private readonly List<CenterTrackWorldMarker> _allCenterTrackMarker = [];

    [Inject] private readonly Container _container;

    public required Template<WaypointMarkerUI> WaypointUIPrefab { get; init; }
    public required Template<CenterTrackMarkerUI> CenterTrackUIPrefab { get; init; }

    /// <summary>Fills the screen; the marker UIs are made in it.</summary>
    public required SceneObject UiParent { get; init; }

    /// <summary>In the order in which they registered.</summary>
    public IReadOnlyList<WaypointWorldMarker> AllMarkers => _allMarkers;

    public IReadOnlyList<CenterTrackWorldMarker> AllCenterTrackMarker => _allCenterTrackMarker;

    /// <summary>A new object named "Waypoint" at the point, unturned, that carries a screen marker.</summary>
    public static WaypointWorldMarker CreateWaypoint(WaypointMarkerProperties properties, Vector3 worldPos)
    {
        var waypoint = SceneObject.Create("Waypoint");
        waypoint.SetPose(worldPos, Quaternion.Identity);
        return waypoint.Add(new WaypointWorldMarker { WaypointProperties = properties });
    }

    public void AddMarker(WaypointWorldMarker marker)
    {
        if (!_allMarkers.Contains(marker))
            _allMarkers.Add(marker);
    }

    public void RemoveMarker(WaypointWorldMarker marker) => _allMarkers.Remove(marker);

    public void AddCenterTrackMarker(CenterTrackWorldMarker marker)
    {
        if (!_allCenterTrackMarker.Contains(marker))
            _allCenterTrackMarker.Add(marker);
    }

    public void RemoveCenterTrackMarker(CenterTrackWorldMarker marker) => _allCenterTrackMarker.Remove(marker);

    public WaypointMarkerUI CreateWaypointUI(WaypointWorldMarker marker)
    {
        var ui = _container.Instantiate(marker.WaypointProperties.CustomUI ?? WaypointUIPrefab, UiParent);
        ui.SetMarker(marker);
        return ui;
    }

    public CenterTrackMarkerUI CreateCenterTrackUI(CenterTrackWorldMarker marker)
    {
        var ui = _container.Instantiate(CenterTrackUIPrefab, UiParent);
        ui.SetMarker(marker);
        return ui;
    }

    /// <summary>Destroys the object of every listed waypoint; each leaves the list as it goes.</summary>
    public void RemoveAll()
    {
        foreach (var marker in _allMarkers)
            marker.Owner.Destroy();
    }
}
