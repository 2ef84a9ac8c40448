/*
 * Builds the overlay as one template: a full-screen root holds a stretched parent for the markers
 * and the compass strip. The panel manager takes the marker templates and that parent, and the
 * Farrowmark added last takes the manager and the compass, so both must exist before it.
 */
using Tarnwick.Content.Screens.Kit;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Hud.Waypoints;

namespace Tarnwick.Content.Screens.Waypoints;

/// <summary>The waypoint overlay over the world: the markers, and the compass under the clock.</summary>
public static class WaypointsScreen
{
    public static Template<Farrowmark> Template { get; } = new("Waypoints", root =>
    {
        root.FullScreen();
        // The group covers the whole screen, so it must let the pointer through to whatever lies
        // beneath.
        root.Add(new UiGroup { BlocksPointer = false });
        var markers = root.AddChild("Markers").Add(UiRect.Stretched()).Owner;
        var compass = CompassStrip.Build(root);
        var panel = root.Add(new WaypointPanelManager
        {
            WaypointUIPrefab = MarkerLooks.ScreenMarker,
            CenterTrackUIPrefab = MarkerLooks.CentreArrow,
            UiParent = markers,
        });
        return root.Add(new Farrowmark
        {
            WaypointPanelManager = panel,
            CompassPanelManagers = [compass],
            DefaultState_CompassPanel = true,
            Default_Compass = 0,
            CanBlockRaycast = false,
        });
    });
}
