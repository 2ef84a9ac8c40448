using Tarnwick.Engine.Scenes;

namespace Tarnwick.Laundry.Hud.Waypoints;

/// <summary>Puts a marker on the compass at its object's bearing while the object is active.</summary>
public sealed class CompassWorldMarker : Component
{
    public required CompassProperties CompassProperties { get; init; }

    /// <summary>The compass style that the marker belongs to.</summary>
    public CompassPanelManager? CompassPanelManager { get; set; }

    public CompassWaypointUI? CompassUI { get; private set; }

    protected override void OnStart() => CompassPanelManager = Farrowmark.Instance?.GetCurrentPanel;

    protected override void OnUpdate()
    {
        if (Farrowmark.CheckIfMissingOrNull(CompassPanelManager))
        {
            CompassPanelManager = Farrowmark.Instance?.GetCurrentPanel;
            return;
        }

        if (Farrowmark.CheckIfMissingOrNull(CompassUI))
            CompassUI = CompassPanelManager.CreateUI(this);
    }

    protected override void OnEnabled() => ShowUI(true);

    protected override void OnDisabled() => ShowUI(false);

    // A shown UI sees that its marker is gone and goes by itself; a hidden one never looks, so it goes with the marker.
    protected override void OnDestroyed()
    {
        if (!Farrowmark.CheckIfMissingOrNull(CompassUI) && !CompassUI.Owner.IsActiveSelf)
            CompassUI.Owner.Destroy();
    }

    private void ShowUI(bool show)
    {
        if (!Farrowmark.CheckIfMissingOrNull(CompassUI))
            CompassUI.Owner.SetActive(show);
    }
}
