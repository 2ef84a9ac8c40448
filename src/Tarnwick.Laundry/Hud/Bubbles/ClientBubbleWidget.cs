using Tarnwick.Engine.Injection;
using Tarnwick.Engine.Scenes;
using Tarnwick.Engine.Ui;
using Tarnwick.Laundry.Foundations.Pools;
using Tarnwick.Laundry.Orders;
using Tarnwick.Laundry.Player.Cameras;

namespace Tarnwick.Laundry.Hud.Bubbles;

/// <summary>
/// A bubble that follows its customer on the screen with a draining loader: held inside the screen's edges by half its size,
/// and invisible while the customer is behind the camera or off the screen.
/// </summary>
public sealed class ClientBubbleWidget : Component, IPoolableResource
{
    [Inject] private readonly MainCamera? _mainCamera;

    public UiGroup CanvasGroup { get => field ??= UiGroup.Of(Owner); init; }
    public required Image LoaderImage { get; init; }

    /// <summary>Added to the customer's position: the height above the head.</summary>
    public Vector3 Offset { get; init; } = new(0f, 2.1f, 0f);

    public SceneObject? Target { get; private set; }

    /// <summary>Its parent's rectangle, which the screen fills.</summary>
    public UiRect? RootCanvas { get; private set; }

    public Vector3 CachePosScreen { get; private set; }

    private UiRect RectTransform => field ??= Owner.Require<UiRect>();

    public void SetClient(IOrderOwner client) => Target = client.Transform;

    public void SetLoadingValue(float value) => LoaderImage.FillAmount = value;

    public void OnSpawn() => RootCanvas ??= Owner.Parent?.Get<UiRect>();

    public void OnDespawn() => Target = null;

    /// <summary>
    /// Where a bubble of this size goes for a point projected to (x, y) at depth d, on a screen of this size, and whether it is
    /// seen there.
    /// </summary>
    public static (Vector2 Position, float Alpha) Place(Vector2 projected, float depth, Vector2 size, Vector2 screen)
    {
        var (x, y) = (projected.X, projected.Y);
        if (depth < 0f)
        {
            x = projected.X > screen.X ? size.X / 2f : screen.X - projected.X;
            y = projected.Y < screen.Y / 2f ? screen.Y - (size.Y / 2f) : size.Y / 2f;
        }

        var seen = depth >= 0f && x >= 0f && x <= screen.X && y >= 0f && y <= screen.Y;
        Vector2 held = new(Math.Clamp(x, size.X / 2f, screen.X - (size.X / 2f)), Math.Clamp(y, size.Y / 2f, screen.Y - (size.Y / 2f)));
        return (held, seen ? 1f : 0f);
    }

    protected override void OnLateUpdate()
    {
        if (Target is null || RootCanvas is null || _mainCamera?.Camera is not { } camera)
            return;

        var world = Target.Position + Offset;
        var screen = RootCanvas.LocalRect.Size;
        var viewport = camera.WorldToViewport(world);
        Vector2 projected = new(viewport.X * screen.X, viewport.Y * screen.Y);
        CachePosScreen = new(projected, 0f);
        var depth = Vector3.Dot(world - camera.Owner.Position, camera.Owner.Forward);
        var (position, alpha) = Place(projected, depth, RectTransform.LocalRect.Size, screen);
        CanvasGroup.Alpha = alpha;
        RectTransform.AnchoredPosition = position;
    }
}
