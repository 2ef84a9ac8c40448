using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Tarnwick.Engine.Frames;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Framework.Windows;
using Tarnwick.Laundry.Player.Cameras;

namespace Tarnwick.Laundry.Hud.Waypoints;

public delegate void CameraChangeEvent(Camera cam);

/// <summary>
/// The waypoint overlay: markers over targets in the world, a compass strip and arrows round the screen's centre. It belongs to
/// its scene and ends with it, so every scene starts with a fresh one that projects through that scene's camera.
/// </summary>
public sealed class Farrowmark : Window, IPermanentWindow
{
    [Inject] private readonly MainCamera? _sceneCamera;

    /// <summary>The overlay of the running scene, if it has one.</summary>
    public static Farrowmark? Instance
    {
        get => Current.Value is { IsDestroyed: false } overlay ? overlay : null;
        private set => Current.Value = value;
    }

    public WaypointPanelManager? WaypointPanelManager { get; init; }

    /// <summary>The compass styles, of which one is active.</summary>
    public IReadOnlyList<CompassPanelManager> CompassPanelManagers { get; init; } = [];

    public bool DefaultState_CompassPanel { get; init; }

    /// <summary>The compass style chosen at start, from 0 to 3.</summary>
    public int Default_Compass { get; init; }

    /// <summary>The camera that every marker projects through.</summary>
    public Camera? MainCam { get; private set; }

    public int CurrentCompass { get; private set; }

    public CompassPanelManager? GetCurrentPanel =>
        CurrentCompass < CompassPanelManagers.Count ? CompassPanelManagers[CurrentCompass] : null;

    private static StrongBox<Farrowmark?> Current => PerWorld.Get<StrongBox<Farrowmark?>>();

    public event CameraChangeEvent? OnCameraChange;

    /// <summary>From one range to another, without clamping.</summary>
    public static float RemapValue(float from, float fromMin, float fromMax, float toMin, float toMax) =>
        (from - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

    /// <summary>The angle in degrees from <paramref name="a1"/> to <paramref name="a2"/>, positive when it turns about <paramref name="n"/>.</summary>
    public static float GetAngle(Vector3 a1, Vector3 a2, Vector3 n)
    {
        var root = MathF.Sqrt(a1.LengthSquared() * a2.LengthSquared());
        if (root < 1e-15f)
            return 0f;

        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(a1, a2) / root, -1f, 1f)) * 57.29578f;
        return Vector3.Dot(n, Vector3.Cross(a1, a2)) >= 0f ? angle : -angle;
    }

    /// <summary>True for no reference, and for an object or component that has been destroyed.</summary>
    public static bool CheckIfMissingOrNull([NotNullWhen(false)] object? reference) => reference switch
    {
        null => true,
        Component component => component.IsDestroyed,
        SceneObject sceneObject => sceneObject.IsDestroyed,
        _ => false,
    };

    public WaypointWorldMarker? CreateWaypoint(Vector3 position) => CreateWaypoint(new WaypointMarkerProperties(), position);

    public WaypointWorldMarker? CreateWaypoint(WaypointMarkerProperties properties, Vector3 position)
    {
        if (WaypointPanelManager is not { } manager)
            return null;

        var marker = WaypointPanelManager.CreateWaypoint(properties, position);
        marker.WaypointPanelManager = manager;
        return marker;
    }

    /// <summary>Another waypoint with the same properties object: a change to it shows on both.</summary>
    public WaypointWorldMarker? CreateWaypoint(WaypointWorldMarker marker, Vector3 position) =>
        CreateWaypoint(marker.WaypointProperties, position);

    public void RemoveAllWaypoints() => WaypointPanelManager?.RemoveAll();

    public void ShowCompass(bool show) => GetCurrentPanel?.Owner.SetActive(show);

    /// <summary>Switches every style off and the chosen one, clamped to those there are, on.</summary>
    public void ChangeCompassStyle(int compassStyle)
    {
        foreach (var style in CompassPanelManagers)
            style.Owner.SetActive(false);
        if (CompassPanelManagers.Count == 0)
            return;

        CurrentCompass = Math.Clamp(compassStyle, 0, CompassPanelManagers.Count - 1);
        CompassPanelManagers[CurrentCompass].Owner.SetActive(true);
    }

    public void SetMainCamera(Camera cam)
    {
        MainCam = cam;
        OnCameraChange?.Invoke(cam);
    }

    protected override void OnCreated()
    {
        if (Instance is null)
            Instance = this;
        else
            Owner.Destroy();

        ChangeCompassStyle(Default_Compass);
        ShowCompass(DefaultState_CompassPanel);
        MainCam = _sceneCamera?.Camera ?? Camera.Main;
    }

    protected override void OnDestroyed()
    {
        if (Current.Value == this)
            Instance = null;
    }
}
