using Tarnwick.Content.Screens.Kit;
using Tarnwick.Content.Screens.Waypoints;
using Tarnwick.Engine.Graphics.Cameras;
using Tarnwick.Engine.Scenes;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Hud.Waypoints;
using Tarnwick.Laundry.Player.Cameras;
using Tarnwick.Playtest;

namespace Tarnwick.Tests.Laundry.Hud.Waypoints;

/// <summary>
/// A scene with the game's overlay on a 1280 by 720 screen and an eye 1.6 m above the origin that looks along +Z, as the
/// gameplay scene has them.
/// </summary>
internal sealed class OverlayStage : IDisposable
{
    public const float EyeHeight = 1.6f;

    public OverlayStage(Template<Farrowmark>? overlay = null) => Open(overlay);

    private (SceneObject Eyes, Camera Camera, Farrowmark Overlay)? _scene;

    public Stage Stage { get; } = new();
    public SceneObject Root => Stage.Root;
    public SceneObject Eyes => Scene.Eyes;
    public Camera Camera => Scene.Camera;
    public Farrowmark Overlay => Scene.Overlay;

    private (SceneObject Eyes, Camera Camera, Farrowmark Overlay) Scene =>
        _scene ?? throw new InvalidOperationException("The stage has no scene.");

    /// <summary>Replaces the scene, and with it the overlay.</summary>
    public void Open(Template<Farrowmark>? overlay = null) => Stage.Open(root =>
    {
        var pool = root.AddChild("Pool").Add(new PrefabPool());
        var eyes = root.AddChild("Eyes", new(0f, EyeHeight, 0f));
        var camera = eyes.Add(new Camera());
        var eye = eyes.Add(new MainCamera { Camera = camera, VirtualCamera = eyes.Add(new VirtualCamera()) });
        var windows = root.ScreenCanvas("Windows");
        root.Add(new InlineInstaller(container =>
        {
            container.Bind<IPrefabPool>(container.Inject(pool));
            container.Bind(eye);
        }));
        windows.Add(new InlineInstaller(container =>
            _scene = (eyes, camera, container.Instantiate(overlay ?? WaypointsScreen.Template, windows))));
    });

    /// <summary>An active object at eye height that far ahead, and that far to the right.</summary>
    public SceneObject Ahead(float metres, float right = 0f) => Root.AddChild("Target", new(right, EyeHeight, metres));

    public void Step(int frames = 3) => Stage.Step(frames);

    public void Dispose() => Stage.Dispose();
}
