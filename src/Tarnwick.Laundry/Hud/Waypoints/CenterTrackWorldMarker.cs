using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>Turns an arrow round the screen's centre towards its object while the object is active.</summary>
public sealed class CenterTrackWorldMarker : Component
{
    public required CenterTrackMarkerProperties CenterTrackProperties { get; init; }

    public WaypointPanelManager? WaypointPanelManager { get; set; }

    public CenterTrackMarkerUI? MarkerUI { get; private set; }

    protected override void OnStart() => FindPanelManager();

    protected override void OnUpdate()
    {
        if (Farrowmark.CheckIfMissingOrNull(WaypointPanelManager))
        {
            FindPanelManager();
            return;
        }

        // An arrow that has run its time destroys itself, so a marker shown again gets a new one.
        if (Farrowmark.CheckIfMissingOrNull(MarkerUI))
            MarkerUI = WaypointPanelManager.CreateCenterTrackUI(this);
    }

    // Markers are shown and hidden by switching their objects, so the arrow follows its object as the other markers do.
    protected override void OnEnabled() => ShowUI(true);

    protected override void OnDisabled() => ShowUI(false);

    /// <summary>A shown arrow sees that its marker is gone and goes on the next frame; a hidden one never looks.</summary>
    protected override void OnDestroyed()
    {
        WaypointPanelManager?.RemoveCenterTrackMarker(this);
        if (!Farrowmark.CheckIfMissingOrNull(MarkerUI) && !MarkerUI.Owner.IsActiveSelf)
            MarkerUI.Owner.Destroy();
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
        manager.AddCenterTrackMarker(this);
    }
}
