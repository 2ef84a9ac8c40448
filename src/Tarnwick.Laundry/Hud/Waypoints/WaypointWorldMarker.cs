using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>Puts a marker on the screen over its object while the object is active, or an arrow at the edge towards it.</summary>
public sealed class WaypointWorldMarker : Component
{
    public required WaypointMarkerProperties WaypointProperties { get; init; }

    public WaypointPanelManager? WaypointPanelManager { get; set; }

    public WaypointMarkerUI? MarkerUI { get; private set; }

    protected override void OnStart() => FindPanelManager();

    // The overlay may come after the marker, or a scene later; until then the marker keeps looking.
    protected override void OnUpdate()
    {
        if (Farrowmark.CheckIfMissingOrNull(WaypointPanelManager))
        {
            FindPanelManager();
            return;
        }

        if (Farrowmark.CheckIfMissingOrNull(MarkerUI))
            MarkerUI = WaypointPanelManager.CreateWaypointUI(this);
    }

    protected override void OnEnabled() => ShowUI(true);

    protected override void OnDisabled() => ShowUI(false);

    protected override void OnDestroyed()
    {
        if (WaypointPanelManager is null)
            return;

        WaypointPanelManager.RemoveMarker(this);
        MarkerUI?.Owner.Destroy();
    }

    private void ShowUI(bool show)
    {
        if (!Farrowmark.CheckIfMissingOrNull(MarkerUI))
            MarkerUI.Owner.SetActive(show);
    }

    private void FindPanelManager()
    {
        if (Farrowmark.Instance?.WaypointPanelManager is not { } manager)
            return;

        WaypointPanelManager = manager;
        manager.AddMarker(this);
    }
}
